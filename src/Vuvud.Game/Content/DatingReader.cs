/*
 * Turns the dating app's YAML into a ZuzezuContent. Read opens the index and Index walks it: each
 * listed profile file goes through Profile, and the packs are then resolved against the contact
 * names gathered on the way, so profiles must be read before packs. Thread and Response call each
 * other down the script tree, and CheckScript judges the finished tree as a whole. Problems go
 * into the shared report rather than stopping the read, so a result may be incomplete and the
 * caller must look at the report before using it.
 */
using Vuvud.Game.Dating;
using YamlDotNet.RepresentationModel;

namespace Vuvud.Game.Content;

/// <summary>
/// Reads the dating app's folder: "zuzezu.yaml" lists the profile files in display order and the packs
/// of the swiping screen; each profile file holds one contact and its chat script. Every rule the chat's
/// save and engine rely on is checked here, with the file and line of each break.
/// </summary>
internal sealed class DatingReader
{
    public const string FileName = "zuzezu.yaml";

    /// <summary>The most profiles a pack may offer: the swiping screen has this many cards.</summary>
    public const int MaxPackProfiles = 5;

    private static readonly string[] RootKeys = ["chatProfiles", "profilePacks"];
    private static readonly string[] PackKeys = ["profileHolders", "swapAllowance"];
    private static readonly string[] ProfileKeys = ["contactName", "description", "devNote", "contactProfileCard", "contactChatProfile", "blackText", "threads"];
    private static readonly string[] ThreadKeys = ["contactMessage", "contactImage", "delay", "isStopPoint", "isFinalPoint", "responds"];
    private static readonly string[] ResponseKeys = ["message", "imagePreview", "image", "price", "subThreads"];

    private readonly ContentRules rules;
    private readonly ContentReport report;
    /// <summary>
    /// The file that errors are reported against. It is not readonly because Index points it at a
    /// profile file while that profile is read, and back at the index afterwards; Profile, Thread,
    /// Response and Picture all report through it.
    /// </summary>
    private ContentFile file;

    private DatingReader(ContentFile file, ContentRules rules, ContentReport report)
    {
        this.file = file;
        this.rules = rules;
        this.report = report;
    }

    public static ZuzezuContent Read(string dir, ContentRules rules, ContentReport report)
    {
        // Neither this method nor ReadProfile closes the report, so finishing it and acting on its
        // errors is left to the caller.
        var index = new ContentFile(Path.Combine(dir, FileName), report);
        return new DatingReader(index, rules, report).Index(dir);
    }

    /// <summary>Reads one profile file on its own (the chat transcript tool).</summary>
    public static Profile ReadProfile(string path, ContentRules rules, ContentReport report)
    {
        var reader = new DatingReader(new ContentFile(path, report), rules, report);
        var root = reader.file.ReadRoot();
        // Only the rules of a single profile run here. Checks that need the index, such as two
        // contacts sharing a name, are made in Index. An unreadable root gives a blank profile.
        return root is null ? new Profile() : reader.Profile(root);
    }

    private ZuzezuContent Index(string dir)
    {
        var content = new ZuzezuContent();
        var root = file.ReadRoot();
        if (root is null)
            return content;
        // Kept in a local because the field changes during the loop below; errors about the index
        // itself go through this local.
        var index = file;
        var map = new MappingReader(index, root, "the dating app's index", RootKeys);
        // Contacts by name, compared ordinally, so names that differ only in case are different
        // contacts. Pack looks its profiles up here, which is why packs use contact names while
        // 'chatProfiles' uses file names.
        var named = new Dictionary<string, ChatProfile>(StringComparer.Ordinal);
        var items = map.Items("chatProfiles");
        if (items.Count == 0)
            index.Error(map.Where("chatProfiles"), "'chatProfiles' needs at least one profile file");
        foreach (var item in items)
        {
            // The pattern accepts only a scalar with at least one character; a nested mapping, a
            // list or an empty entry is reported and skipped, and the remaining entries are still
            // read.
            if (item is not YamlScalarNode { Value: { Length: > 0 } name })
            {
                index.Error(item, "each entry of 'chatProfiles' is the file name of a profile");
                continue;
            }

            var profileFile = new ContentFile(Path.Combine(dir, name), report);
            if (profileFile.ReadRoot() is not { } profileRoot)
                continue;
            // The swap must surround the call to Profile exactly: without it, errors inside a
            // profile would be reported against the index, and without the restore below, Pack
            // would report its errors against the last profile read.
            file = profileFile;
            var profile = Profile(profileRoot);
            file = index;
            // The first profile with a name wins. The later one is left out of both the contact
            // list and the lookup, but its own content has been checked by now.
            if (named.ContainsKey(profile.contactName))
            {
                index.Error(item, $"two profiles are called '{profile.contactName}': a contact's name is the key of everything saved about it");
                continue;
            }

            var chat = new ChatProfile(profile);
            named[profile.contactName] = chat;
            content.profileHolder.chatProfiles.Add(chat);
        }

        var packs = map.Items("profilePacks");
        if (packs.Count < 2)
            index.Error(map.Where("profilePacks"), "'profilePacks' needs at least one pack of profiles and the empty pack that ends the swiping");
        // The last pack is told apart by position: with three packs, indexes 0 and 1 may offer
        // profiles and index 2 must be empty.
        for (var i = 0; i < packs.Count; i++)
            content.profilePacks.Add(Pack(packs[i], named, i == packs.Count - 1));
        return content;
    }

    private ProfileHolders Pack(YamlNode node, Dictionary<string, ChatProfile> named, bool last)
    {
        var pack = new ProfileHolders();
        if (node is not YamlMappingNode mapping)
        {
            file.Error(node, "a pack must be a mapping of keys (profileHolders, swapAllowance)");
            // An empty pack stands in for a malformed one, so the packs that follow keep their
            // positions and are still checked.
            return pack;
        }

        var map = new MappingReader(file, mapping, "a pack", PackKeys);
        pack.swapAllowance = map.WholeNumber("swapAllowance");
        if (pack.swapAllowance < 0)
            file.Error(map.Where("swapAllowance"), "'swapAllowance' must not be negative");
        var names = map.Items("profileHolders");
        if (last && names.Count > 0)
            file.Error(map.Where("profileHolders"), "the last pack is where the swiping ends and its profiles are never offered: end 'profilePacks' with a pack without profiles");
        // Too many names is reported, but the loop below still resolves each of them, so misspelt
        // names show up in the same run.
        if (names.Count > MaxPackProfiles)
            file.Error(map.Where("profileHolders"), $"a pack offers at most {MaxPackProfiles} profiles (the swiping screen's cards), not {names.Count}");
        foreach (var item in names)
        {
            // An entry that is not a scalar is looked up as an empty name instead of getting an
            // error of its own.
            var name = (item as YamlScalarNode)?.Value ?? "";
            if (named.TryGetValue(name, out var profile))
                pack.profileHolders.Add(profile);
            else
                file.Error(item, $"no profile in 'chatProfiles' is called '{name}'{Spelling.DidYouMean(name, named.Keys)}");
        }

        return pack;
    }

    private Profile Profile(YamlMappingNode node)
    {
        // The profile is built whatever is wrong with it, so one run can list its missing name,
        // unknown pictures and script errors together.
        var map = new MappingReader(file, node, "a profile", ProfileKeys);
        var profile = new Profile
        {
            contactName = map.Text("contactName"),
            description = map.Text("description"),
            devNote = map.Text("devNote"),
            contactProfileCard = Picture(map, "contactProfileCard", required: true),
            contactChatProfile = Picture(map, "contactChatProfile", required: true),
            blackText = map.Flag("blackText"),
        };
        // The name doubles as a save key, hence the second check: a contact named like an entry of
        // Progress.Keys would share that entry's place in the save.
        if (profile.contactName == "")
            file.Error(map.Where("contactName"), "'contactName' is missing: it is the contact's name and the key of everything saved about it");
        else if (Progress.Keys.Any(k => k.Name == profile.contactName))
            file.Error(map.Where("contactName"), $"'{profile.contactName}' is a name the save already uses for something else; the contact's match flag would overwrite it");
        if (profile.description == "")
            file.Error(map.Where("description"), "'description' is missing: it is the line on the profile card");

        var threads = map.Items("threads");
        if (threads.Count == 0)
            file.Error(map.Where("threads"), "'threads' needs at least one thread: it is the chat script");
        // Runs parallel to profile.threads: nodes[i] is the YAML of threads[i], which lets
        // CheckScript point at a line. Thread returns a blank thread even for a bad node, and that
        // keeps the two lists aligned.
        var nodes = new List<YamlNode>();
        foreach (var item in threads)
        {
            profile.threads.Add(Thread(item, depth: 0));
            nodes.Add(item);
        }

        // An empty script has already been reported above, and CheckScript would only add a second
        // error about it.
        if (profile.threads.Count > 0)
            CheckScript(profile, nodes, map);
        return profile;
    }

    private ProfileThread Thread(YamlNode node, int depth)
    {
        // Depth is 0 for a main thread and grows by one with each level of 'subThreads'; it is
        // only passed on here, and Response is what acts on it.
        if (!file.IsPlain(node))
            return new ProfileThread();
        if (node is not YamlMappingNode mapping)
        {
            file.Error(node, "a thread must be a mapping of keys (contactMessage, isStopPoint, isFinalPoint, responds, ...)");
            return new ProfileThread();
        }

        var map = new MappingReader(file, mapping, "a thread", ThreadKeys);
        var thread = new ProfileThread
        {
            contactMessage = map.Text("contactMessage"),
            contactImage = Picture(map, "contactImage", required: false),
            delay = map.Number("delay"),
            isStopPoint = map.Flag("isStopPoint"),
            isFinalPoint = map.Flag("isFinalPoint"),
        };
        // A final point may be silent because reaching it is enough to end the chat.
        if (thread.contactMessage == "" && !thread.isFinalPoint)
            file.Error(map.Where("contactMessage"), "'contactMessage' is missing: every thread but a final point sends the contact's message");
        if (thread.contactMessage.Length > ConversationReader.ContactTextLimit)
            file.Warn(map.Where("contactMessage"), $"a contact message of {thread.contactMessage.Length} characters is long for a text (about {ConversationReader.ContactTextLimit} at most)");

        var answers = map.Items("responds");
        if (answers.Count > 2)
            file.Error(map.Where("responds"), $"a thread offers at most two answers in 'responds', not {answers.Count}");
        // Each answer is read even when there are more than two, so mistakes inside the surplus
        // ones are reported as well.
        thread.responds = [.. answers.Select(a => Response(a, depth))];
        if (thread.isStopPoint && thread.responds.Count == 0)
            file.Error(map.Where("isStopPoint"), "a pause point holds back the thread's answers, and this thread has none: the pause is never shown");
        if (thread.isFinalPoint && (thread.responds.Count > 0 || thread.isStopPoint))
            file.Error(map.Where("isFinalPoint"), "a final point ends the chat: its answers and pause are never used");
        return thread;
    }

    private Response Response(YamlNode node, int depth)
    {
        // Here depth belongs to the thread that offers this answer, not to the threads inside the
        // answer: an answer of a main thread gets 0.
        if (!file.IsPlain(node))
            return new Response();
        if (node is not YamlMappingNode mapping)
        {
            file.Error(node, "an answer must be a mapping of keys (message, price, subThreads, ...)");
            return new Response();
        }

        var map = new MappingReader(file, mapping, "an answer", ResponseKeys);
        var response = new Response
        {
            message = map.Text("message"),
            imagePreview = Picture(map, "imagePreview", required: false),
            image = Picture(map, "image", required: false),
            price = map.WholeNumber("price"),
        };
        if (response.message == "")
            file.Error(map.Where("message"), "'message' is missing: it is the answer's button and the player's message");
        if (response.message.Length > ConversationReader.AnswerTextLimit)
            file.Warn(map.Where("message"), $"an answer of {response.message.Length} characters is long for a button (about {ConversationReader.AnswerTextLimit} at most)");

        var subs = map.Items("subThreads");
        for (var i = 0; i < subs.Count; i++)
        {
            // Traced through: an answer of a main thread has depth 0, so its sub-threads are read
            // at 1 and the last may have answers. Those answers get depth 1, and a sub-thread of
            // theirs that has answers again is an error.
            var sub = Thread(subs[i], depth + 1);
            response.subThreads.Add(sub);
            // With three sub-threads, indexes 0 and 1 must have no answers and index 2 may. This
            // check and the next are independent, so one sub-thread can break both.
            if (sub.responds.Count > 0 && i < subs.Count - 1)
                file.Error(subs[i], "only the last thread of 'subThreads' may have answers: the ones before it flow on without waiting");
            if (sub.responds.Count > 0 && depth >= 1)
                file.Error(subs[i], "a branch inside a branch cannot wait for answers: a chat resumed after closing the game finds branch threads one level deep only");
        }

        return response;
    }

    /// <summary>The rules of the whole script: a chat to start from, one end to every path, unique saved names.</summary>
    private void CheckScript(Profile profile, List<YamlNode> nodes, MappingReader map)
    {
        if (profile.threads.All(t => t.responds.Count == 0))
            file.Error(map.Where("threads"), "no main thread has answers: a new chat starts at the first one that does");

        // A path ends well from main thread i when every way through it reaches a final point.
        var count = profile.threads.Count;
        // endsFrom[i] tells whether the chat surely reaches a final point once it stands at main
        // thread i. The extra last element stays false, since running off the end of the script is
        // no ending. The loop goes backwards because each value needs the one after it.
        var endsFrom = new bool[count + 1];
        for (var i = count - 1; i >= 0; i--)
        {
            endsFrom[i] = Ends(profile.threads[i], endsFrom[i + 1]);
            // Keeps one gap from being reported for each thread leading to it. With two plain
            // threads and no final point, endsFrom[1] is false and reported; endsFrom[0] is false
            // too, but only because of its successor, so it stays silent.
            if (!endsFrom[i] && (i == count - 1 || endsFrom[i + 1]))
                file.Error(nodes[i], "a way through this thread runs past the last main thread without reaching a final point (isFinalPoint)");
        }

        var seen = new Dictionary<string, ProfileThread>(StringComparer.Ordinal);
        // Covers threads inside branches as well as main ones. The error points at 'threads' as a
        // whole because Answered yields threads without their YAML nodes.
        foreach (var thread in Answered(profile.threads))
        {
            var signature = thread.Signature();
            if (!seen.TryAdd(signature, thread))
                file.Error(map.Where("threads"), $"two threads with answers read the same once their message and answers are joined ('{signature}'): a saved chat could not tell them apart");
        }
    }

    /// <summary>
    /// 'next' is the verdict for whatever follows this thread. A final point needs nothing after
    /// it, a thread without answers hands on 'next', and a thread with answers ends well only if
    /// each of its answers does.
    /// </summary>
    private static bool Ends(ProfileThread thread, bool next)
    {
        if (thread.isFinalPoint)
            return true;
        if (thread.responds.Count == 0)
            return next;
        return thread.responds.All(r => BranchEnds(r.subThreads, 0, next));
    }

    /// <summary>
    /// An answer without sub-threads falls through to 'next'. Otherwise each sub-thread is followed
    /// by the rest of the branch, and the last by 'next': for [a, b], a is judged with b's verdict
    /// and b with 'next'.
    /// </summary>
    private static bool BranchEnds(List<ProfileThread> branch, int from, bool next) =>
        from >= branch.Count ? next : Ends(branch[from], from == branch.Count - 1 ? next : BranchEnds(branch, from + 1, next));

    private static IEnumerable<ProfileThread> Answered(List<ProfileThread> threads)
    {
        // Yields a thread before the ones nested in its answers, at whatever depth they lie.
        // Threads without answers are passed over, having nothing nested to visit.
        foreach (var thread in threads)
        {
            if (thread.responds.Count > 0)
                yield return thread;
            foreach (var inner in thread.responds.SelectMany(r => Answered(r.subThreads)))
                yield return inner;
        }
    }

    private string Picture(MappingReader map, string key, bool required)
    {
        // The name is returned even after an error. An optional picture that is left out comes
        // back as an empty string and is not looked up.
        var picture = map.Text(key);
        if (picture == "" && required)
            file.Error(map.Where(key), $"'{key}' is missing: it must name a picture");
        else if (picture != "" && !rules.KnownPictures.Contains(picture))
            file.Error(map.Where(key), $"unknown picture '{picture}'{Spelling.DidYouMean(picture, rules.KnownPictures)}; the pictures the game draws are listed in PictureNames");
        return picture;
    }
}
