/*
 * Builds a Conversation from one YAML file and reports each broken rule with its position. Read
 * gets the root mapping and Conversation fills the record key by key; threads and answers are read
 * by ReadThread and ReadAnswer, which call each other as deep as the file nests. Each of those two
 * builds its object first and then passes it to CheckThread or CheckAnswer, which judge how the
 * fields fit together. A ThreadPlace travels down with them, because the same thread can be right
 * in one place and wrong in another. Reading goes on after an error, so a returned record may be
 * incomplete until the report's Finish has passed.
 */
using System.Globalization;
using System.Text;
using Vuvud.Game.Story;
using YamlDotNet.RepresentationModel;

namespace Vuvud.Game.Content;

/// <summary>
/// Reads one conversation file into its records and checks every rule the conversation player relies on.
/// </summary>
internal sealed class ConversationReader
{
    // Texts longer than these do not fit a chat bubble or an answer button comfortably.
    public const int ContactTextLimit = 80;

    /// <summary>The most cash a level may pay: far above any level's reward, and far enough below int's limit that multiplied rewards and savings never near it.</summary>
    public const int MaxReward = 100_000;

    /// <summary>The longest wait a thread may ask for: a contact who takes longer than this to answer has left the conversation.</summary>
    public const float MaxDelay = 30f;

    // Enough characters to recognise the script a text is in; the rest are counted.
    private const int MissingCharactersNamed = 6;
    /// <summary>
    /// Counted with string.Length, as the contact limit is, and going over only warns: 40
    /// characters pass, 41 give a warning.
    /// </summary>
    public const int AnswerTextLimit = 40;

    /// <summary>
    /// Each key here is read by name in Conversation below, so a new key has to be added in both
    /// places.
    /// </summary>
    private static readonly string[] ConversationKeys =
    [
        "contactName", "contactProfile", "Threads", "loseThreads", "winThreads", "scene", "cloudText",
        "notificationText", "preScene", "customCloudAnimation", "customIntroAnimation", "reward",
        "choiceText",
    ];

    private static readonly string[] ThreadKeys = ["Guy", "GuyImage", "delay", "reaction", "Responds"];

    private static readonly string[] MessageKeys =
        ["message", "printingMessage", "imagePreview", "Image", "value", "valueLess", "subThread", "subThreads"];

    private readonly ContentFile file;
    private readonly ContentRules rules;

    private ConversationReader(ContentFile file, ContentRules rules)
    {
        this.file = file;
        this.rules = rules;
    }

    public static Conversation Read(ContentFile file, ContentRules rules)
    {
        var root = file.ReadRoot();
        // ReadRoot has already reported the reason for a null root, so the empty conversation
        // needs no error of its own.
        return root is null ? new Conversation() : new ConversationReader(file, rules).Conversation(root);
    }

    private Conversation Conversation(YamlMappingNode node)
    {
        var map = new MappingReader(file, node, "a conversation", ConversationKeys);
        return new Conversation
        {
            contactName = Required(map, "contactName", "the contact's name"),
            contactProfile = RequiredPicture(map, "contactProfile", "the contact's avatar"),
            Threads = RequiredThreads(map, "Threads", ThreadList.Main, "the main conversation"),
            loseThreads = RequiredThreads(map, "loseThreads", ThreadList.Ending, "the ending played on a loss"),
            winThreads = RequiredThreads(map, "winThreads", ThreadList.Ending, "the ending played on a win"),
            scene = Scene(map),
            cloudText = Required(map, "cloudText", "the day's task"),
            notificationText = Required(map, "notificationText", "the reminder's text"),
            preScene = PreScene(map),
            customCloudAnimation = Known(map, "customCloudAnimation", rules.KnownCloudAnimations, "cloud cover animation"),
            customIntroAnimation = Known(map, "customIntroAnimation", rules.KnownIntroAnimations, "intro animation"),
            reward = Reward(map),
            choiceText = ChoiceText(map),
        };
    }

    private List<ChatThread> RequiredThreads(MappingReader map, string key, ThreadList list, string what)
    {
        // An empty list is reported and then read as usual, which gives the conversation an empty
        // list instead of null.
        var items = map.Items(key);
        if (items.Count == 0)
            file.Error(map.Where(key), $"'{key}' needs at least one thread: it is {what}");
        return ReadThreads(items, list);
    }

    /// <summary>
    /// Only the item at index 0 is marked as first. CheckThread uses that mark for the main list
    /// alone, where an empty first message lets Vuvud write first.
    /// </summary>
    private List<ChatThread> ReadThreads(IReadOnlyList<YamlNode> items, ThreadList list) =>
        [.. items.Select((item, i) => ReadThread(item, new ThreadPlace(list, i == 0, IsReply: false)))];

    private ChatThread ReadThread(YamlNode node, ThreadPlace place)
    {
        // Refusing anchors before going deeper also ends the recursion: a thread that contains
        // itself can only be written with an anchor, so it is turned away here.
        if (!file.IsPlain(node))
            return new ChatThread();
        if (node is not YamlMappingNode mapping)
        {
            file.Error(node, "a thread must be a mapping of keys (Guy, GuyImage, delay, reaction, Responds)");
            return new ChatThread();
        }
        var map = new MappingReader(file, mapping, "a thread", ThreadKeys);
        // Filled before its answers are read, because CheckAnswer looks at this thread's GuyImage.
        // Responds is not set yet at that point, so a check on an answer cannot rely on it.
        var thread = new ChatThread
        {
            Guy = Drawn(map, "Guy"),
            GuyImage = Picture(map, "GuyImage"),
            delay = map.Number("delay"),
            reaction = map.Name<Reaction>("reaction"),
        };
        var answers = map.Items("Responds");
        // Surplus answers are still read below, so their own errors are reported too.
        if (answers.Count > 2)
            file.Error(map.Where("Responds"), $"a thread offers at most two answers in 'Responds', not {answers.Count}");
        thread.Responds = [.. answers.Select(answer => ReadAnswer(answer, thread, place))];
        // Has to run after Responds is set: it counts the answers and looks for an ending one
        // among them.
        CheckThread(map, thread, place);
        return thread;
    }

    /// <summary>
    /// Splits threads into three cases: a single reply, the first main thread without a Guy, and
    /// any other thread with neither text nor picture. The length and delay checks after them apply
    /// to all three.
    /// </summary>
    private void CheckThread(MappingReader map, ChatThread thread, ThreadPlace place)
    {
        var node = map.Mapping;
        if (place.IsReply)
        {
            // A reply with no Guy is skipped in play, so anything else set on it would be lost. A
            // subThread holding only 'delay: 2' is an error, while one with nothing set passes
            // quietly.
            var saysMore = thread.GuyImage != "" || thread.Responds.Count > 0 || thread.delay != 0 || thread.reaction != Reaction.NoReaction;
            if (thread.Guy == "" && saysMore)
                file.Error(node, "this subThread is never played: a single reply is used only when its 'Guy' is set");
        }
        else if (thread.Guy == "" && place is { List: ThreadList.Main, IsFirst: true })
        {
            // An empty first message means Vuvud writes first: her answers are offered straight away.
            if (thread.GuyImage != "")
                file.Error(node, "the first thread has a 'GuyImage' but no 'Guy': Vuvud writes first here and the picture is never shown");
            if (thread.Responds.Count == 0)
                file.Error(node, "the first thread has no 'Guy', so Vuvud writes first, but it has no answers for her in 'Responds'");
        }
        else if (thread.Guy == "" && thread.GuyImage == "")
        {
            file.Error(node, "a contact message needs a 'Guy' text or a 'GuyImage' picture (only the first thread may have neither, when Vuvud writes first)");
        }

        // Replies are left out here; CheckAnswer warns when the text of a reply to an ending
        // answer is hidden, and there it is the answered thread's picture that hides it.
        if (thread.Guy != "" && thread.GuyImage != "" && !place.IsReply)
            file.Warn(map.Where("Guy"), "'Guy' is never shown: a message with a 'GuyImage' shows the picture alone");
        if (thread.Guy.Length > ContactTextLimit)
            file.Warn(map.Where("Guy"), $"a contact message of {thread.Guy.Length} characters is long for a text (about {ContactTextLimit} at most)");
        // At most one of these is reported. A delay of exactly 30 is allowed, and a delay of 5 on
        // a thread with no ending answer gives only the warning that it is unused.
        if (thread.delay < 0)
            file.Error(map.Where("delay"), "'delay' must not be negative");
        else if (thread.delay > MaxDelay)
            file.Error(map.Where("delay"), string.Create(CultureInfo.InvariantCulture, $"'delay' of {thread.delay} s is longer than a contact may wait ({MaxDelay} s at most)"));
        else if (thread.delay != 0 && !thread.Responds.Any(answer => answer.IsEnding))
            file.Warn(map.Where("delay"), "'delay' is used only before the contact's last word after an ending answer (value -100), and no answer here is one");
    }

    /// <summary>
    /// The thread is the one being answered, and place is where that thread stands; both are needed
    /// only for CheckAnswer and for the place of the reply.
    /// </summary>
    private Message ReadAnswer(YamlNode node, ChatThread thread, ThreadPlace place)
    {
        if (!file.IsPlain(node))
            return new Message();
        if (node is not YamlMappingNode mapping)
        {
            file.Error(node, "an answer must be a mapping of keys (message, value, subThread, ...)");
            return new Message();
        }
        var map = new MappingReader(file, mapping, "an answer", MessageKeys);
        var answer = new Message
        {
            message = Drawn(map, "message"),
            printingMessage = Drawn(map, "printingMessage"),
            imagePreview = Picture(map, "imagePreview"),
            Image = Picture(map, "Image"),
            value = map.Number("value"),
            valueLess = map.Flag("valueLess"),
        };
        // Without the key the answer keeps the subThread it was created with, and CheckAnswer
        // reads the Guy of that one.
        var reply = map.Value("subThread");
        if (reply is not null)
            answer.subThread = ReadThread(reply, place.ReplyToIt);
        // Read even when a subThread is present, so errors in the branch are found although only
        // one of the two can be played. Its threads count as a Branch, so the first one gets no
        // leave to be empty as the first main thread does.
        answer.subThreads = ReadThreads(map.Items("subThreads"), ThreadList.Branch);
        CheckAnswer(map, answer, thread, place);
        return answer;
    }

    /// <summary>
    /// Checks the button first and then what reaches the chat. An answer with only an imagePreview
    /// has a button but sends nothing, so it fails the second test; one with only an Image fails
    /// the first, as its button would be blank.
    /// </summary>
    private void CheckAnswer(MappingReader map, Message answer, ChatThread thread, ThreadPlace place)
    {
        var node = map.Mapping;
        if (answer.message == "" && answer.imagePreview == "")
            file.Error(node, "the answer button would be empty: give the answer a 'message' or an 'imagePreview'");
        else if (answer.message == "" && answer.printingMessage == "" && answer.Image == "")
            file.Error(node, "the answer sends nothing into the chat: give it a 'message', a 'printingMessage' or an 'Image'");
        // The limit concerns text on the button, so an answer with an imagePreview is not
        // measured.
        if (answer.imagePreview == "" && answer.message.Length > AnswerTextLimit)
            file.Warn(map.Where("message"), $"an answer of {answer.message.Length} characters is long for its button (about {AnswerTextLimit} at most)");
        if (answer.printingMessage.Length > ContactTextLimit)
            file.Warn(map.Where("printingMessage"), $"a chat text of {answer.printingMessage.Length} characters is long for a text (about {ContactTextLimit} at most)");

        // What counts is a Guy text, not the presence of the key: a subThread with only a GuyImage
        // is no reply here, and CheckThread has already reported it.
        var hasReply = answer.subThread.Guy != "";
        var hasBranch = answer.subThreads.Count > 0;
        // Ending answers have rules of their own and return early; otherwise an ending with both a
        // reply and a branch would get a second error on 'subThreads'.
        if (answer.IsEnding)
        {
            if (hasBranch)
                file.Error(map.Where("subThreads"), "an ending answer (value -100) plays no branch: 'subThreads' is never played");
            if (place.List == ThreadList.Ending)
                file.Error(map.Where("value"), "an ending answer (value -100) cannot be given inside an ending");
            if (hasReply && thread.GuyImage != "")
                file.Warn(map.Where("subThread"), "the last word after this ending answer is shown with the answered thread's 'GuyImage', so its text is not seen");
            return;
        }
        // The reply wins over the branch, so having both would silently drop the whole branch.
        if (hasReply && hasBranch)
            file.Error(map.Where("subThreads"), "'subThreads' is never played: the answer's 'subThread' has a 'Guy' and is played instead");
    }

    private string ChoiceText(MappingReader map)
    {
        var text = map.Text("choiceText");
        // The full name is needed because plain Conversation in this expression would mean the
        // method above, not the record. Unlike the chat text limits, going over this one is an
        // error, not a warning.
        if (text.Length > Game.Story.Conversation.ChoiceTextLimit)
            file.Error(map.Where("choiceText"), $"'choiceText' is {text.Length} characters; at most {Game.Story.Conversation.ChoiceTextLimit} fit the contact-choice button");
        return text;
    }

    /// <summary>
    /// An absent key and an empty text both arrive as "" and get the same error.
    /// </summary>
    private string Required(MappingReader map, string key, string what)
    {
        var text = Drawn(map, key);
        if (text == "")
            file.Error(map.Where(key), $"'{key}' is missing: it is {what}");
        return text;
    }

    /// <summary>A text the player reads; characters the fonts lack are named in a warning.</summary>
    private string Drawn(MappingReader map, string key)
    {
        var text = map.Text(key);
        // With no font check given, the text goes through untested.
        if (rules.CanDraw is not { } canDraw)
            return text;
        // Goes by Rune rather than char, so a character stored as a surrogate pair is tested once
        // as a whole. Each missing character is kept once, in the order it first appears; control
        // characters and white space are not tested.
        var missing = new List<Rune>();
        foreach (var rune in text.EnumerateRunes())
        {
            if (!Rune.IsControl(rune) && !Rune.IsWhiteSpace(rune) && !canDraw(rune.Value) && !missing.Contains(rune))
                missing.Add(rune);
        }

        if (missing.Count > 0)
        {
            // Names the first six and counts the rest: with eight missing characters the message
            // ends in " and 2 more". X4 pads to at least four digits, so é is shown as U+00E9.
            var named = string.Join(", ", missing.Take(MissingCharactersNamed).Select(r => string.Create(CultureInfo.InvariantCulture, $"'{r}' (U+{r.Value:X4})")));
            var more = missing.Count > MissingCharactersNamed ? $" and {missing.Count - MissingCharactersNamed} more" : "";
            file.Warn(map.Where(key), $"'{key}' has characters the game's font cannot draw, shown as '?': {named}{more}");
        }

        return text;
    }

    private string RequiredPicture(MappingReader map, string key, string what)
    {
        // Picture reports a name it does not know and returns it unchanged, so only an empty
        // result is left to handle here. Has then tells a key that is absent from one that is
        // there without a name.
        var picture = Picture(map, key);
        if (picture == "" && !map.Has(key))
            file.Error(map.Where(key), $"'{key}' is missing: it is {what}");
        else if (picture == "")
            file.Error(map.Where(key), $"'{key}' must name a picture: it is {what}");
        return picture;
    }

    private string Picture(MappingReader map, string key)
    {
        var picture = map.Text(key);
        // Empty passes, because most callers treat a picture as optional; RequiredPicture adds the
        // stricter rule.
        if (picture != "" && !rules.KnownPictures.Contains(picture))
            file.Error(map.Where(key), $"unknown picture '{picture}'{Spelling.DidYouMean(picture, rules.KnownPictures)}; the pictures the game draws are listed in PictureNames");
        return picture;
    }

    private string Scene(MappingReader map)
    {
        var scene = map.Text("scene");
        // The characters are checked before the scene is looked up, because a scene family accepts
        // any suffix: with the family "Level_", a scene called 'my beach' would otherwise count as
        // known.
        if (scene == "")
            file.Error(map.Where("scene"), "'scene' is missing: the level plays in the scene \"Level_\" + scene");
        else if (!scene.All(c => char.IsAsciiLetterOrDigit(c) || c == '_'))
            file.Error(map.Where("scene"), $"'scene' may hold only letters, digits and '_', not '{scene}'");
        else if (!rules.IsKnownScene("Level_" + scene))
            file.Error(map.Where("scene"), $"the story scene 'Level_{scene}' is not one the game can load");
        return scene;
    }

    private string PreScene(MappingReader map)
    {
        var scene = map.Text("preScene");
        // Optional, and looked up under its full name, with no "Level_" put in front. Suggestions
        // come from the scenes registered one by one, not from the families.
        if (scene != "" && !rules.IsKnownScene(scene))
            file.Error(map.Where("preScene"), $"unknown preScene '{scene}'{Spelling.DidYouMean(scene, rules.KnownScenes)}: no scene of that name is registered");
        return scene;
    }

    /// <summary>
    /// Reads an optional name that must be in the given set. When the set is empty, any name is an
    /// error and the message says there are none to choose from.
    /// </summary>
    private string Known(MappingReader map, string key, IReadOnlySet<string> known, string what)
    {
        var name = map.Text(key);
        if (name != "" && !known.Contains(name))
        {
            var choice = known.Count == 0 ? "the game has none yet" : "one of: " + string.Join(", ", known);
            file.Error(map.Where(key), $"unknown {what} '{name}'{Spelling.DidYouMean(name, known)} in '{key}'; {choice}");
        }
        return name;
    }

    private int Reward(MappingReader map)
    {
        var reward = map.WholeNumber("reward");
        // Both ends are allowed: 0 and 100,000 pass, 100,001 is an error. The value is returned as
        // read, not clamped.
        if (reward < 0)
            file.Error(map.Where("reward"), "'reward' must not be negative");
        else if (reward > MaxReward)
            file.Error(map.Where("reward"), $"'reward' of {reward} is more than a level may pay ({MaxReward} at most)");
        return reward;
    }
}
