/*
 * Steps one contact's script forward as a loop of timed messages and tapped answers. Opening runs
 * spawnOldMessages, which hands the last logged text to Init; Init restores the position from the
 * save and calls ReadyAnswers. Answer then logs the reply, moves into a branch or on along the
 * main list, and schedules ContactSendMessage, which prints one message and either calls for
 * answers again or moves to the next thread. These methods share mainThreadIndex, currentThread,
 * currentThreadIndex and isInSubthread, which must change together, and allSpawnedMessagesN, which
 * must match the log in the save.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using Vuvud.Platform.Core;
using Vuvud.Platform.Rendering;
using Vuvud.Platform.UI;

namespace Vuvud.Game.Dating;

/// <summary>
/// Plays the chat with one match: replays the log when the chat opens, resumes the script where the save
/// says, sends the contact's messages with a typing indicator and fixed delays, offers the answers (some
/// priced in diamonds), follows branches, stops at pause points and at the end, and saves after every
/// answer, so the chat resumes exactly where it stood however the game was closed.
/// </summary>
public sealed class ChatManager : Component
{
    /// <summary>
    /// Both timers of ContactSendMessageWithDelay start together, so this must stay below
    /// MessageDelay: the indicator leads the message by 2.2 - 0.8 = 1.4.
    /// </summary>
    public const float TypingDelay = 0.8f;
    public const float MessageDelay = 2.2f;
    public const float AnswersDelay = 1f;
    public const float ReplayWait = 0.2f;
    public const float HideDelay = 0.1f;

    /// <summary>
    /// The amount Answer passes to the relationship meter for an answer without a price; a priced
    /// one passes three times as much.
    /// </summary>
    public const float FreeAnswerLove = 0.1f;
    public const float PricedAnswerLove = 0.3f;

    public static ChatManager? instance => World.Current.Instances.Get<ChatManager>();

    public Transform? printedMessageParent;
    public RectTransform? contactTransform;
    public RectTransform? playerTransform;
    public ChatProfile? chatProfile;
    public GameObject? typing;
    public GameObject? chatPanel;
    public GameObject? chatFinishedText;
    public Template? playerUIPrintedPrefab;
    public Template? contactUIPrintedPrefab;
    public ResponseButton[] responseButtons = [];
    public Image? isTypingImage;
    public Image? mainChatProfileImage;
    public Image? celebratePanelChatProfileImage;
    public Label? chatName;
    public Label? pausePointText;
    /// <summary>
    /// The contact's main script, refilled by Init. Replies to an answer are not in it; they are
    /// played through currentThread.
    /// </summary>
    public List<ProfileThread> mainThreads = [];
    /// <summary>
    /// The list being played: the main threads, or the replies to the last answer while
    /// isInSubthread is true. currentThreadIndex counts within this list, so the two must be
    /// replaced together.
    /// </summary>
    public List<ProfileThread> currentThread = [];
    public List<UIPrintedMessage> printedMessages = [];
    /// <summary>
    /// Position in mainThreads. It stays on the answered main thread while a branch plays and moves
    /// on when the branch ends. It may equal mainThreads.Count, which means the script has run out.
    /// </summary>
    public int mainThreadIndex;
    public int currentThreadIndex;
    public int allSpawnedMessagesN;
    public bool isInSubthread;
    /// <summary>
    /// Set by ReadyAnswers and cleared by Answer. It keeps CanLeave false right after an answer, in
    /// the short time before the typing indicator appears.
    /// </summary>
    public bool bBackButton;

    /// <summary>Draws the pictures the script names (the contact's avatar).</summary>
    public Func<string, Picture?> pictures = _ => null;

    /// <summary>The thread the chat stands at.</summary>
    public ProfileThread CurrentThread => currentThreadIndex >= 0 && currentThreadIndex < currentThread.Count ? currentThread[currentThreadIndex] : new ProfileThread();

    /// <summary>True while the player's answers are on the buttons.</summary>
    public bool AwaitingAnswer { get; private set; }

    private string Name => chatProfile?.profile.contactName ?? "";

    private Profile Script => chatProfile?.profile ?? new Profile();

    protected override bool WantsFrameCalls => false;

    protected override void Awake() => World.Instances.Set(this);

    /// <summary>The replay when a chat opens: the log at once, then, a moment later, the script resumes.</summary>
    public IEnumerator spawnOldMessages()
    {
        var lastPrintedMessage = "";
        var save = World.Progress;
        for (var i = 0; i < ChatLog.MaxLines; i++)
        {
            var line = save.ChatLine(Name, i);
            var contact = ChatLog.IsContact(line);
            var message = new PrintableMessage { isOldMessage = true, message = ChatLog.TextOf(line), profilePic = Script.contactChatProfile };
            // Looks one line ahead, so the last line is known while it is being handled and its
            // number and text can be kept for later. The upper limit counts as an end too.
            var last = i + 1 >= ChatLog.MaxLines || save.ChatLine(Name, i + 1) == "";
            if (last)
            {
                allSpawnedMessagesN = i;
                lastPrintedMessage = message.message;
            }

            if (line != "")
            {
                SpawnMessage(contact ? contactUIPrintedPrefab : playerUIPrintedPrefab, message, contact ? contactTransform : playerTransform);
            }

            if (last)
            {
                break;
            }
        }

        // The coroutine resumes the script only after this wait, when the old bubbles have already
        // been spawned.
        yield return new WaitForSeconds(ReplayWait);
        Init(lastPrintedMessage);
    }

    public void Init(string lastPrintedMessage)
    {
        World.Progress.ShowNotification = "";
        RelationShipMeter.instance?.UpdateValue(0f);
        var avatar = pictures(Script.contactChatProfile);
        foreach (var image in new[] { isTypingImage, mainChatProfileImage, celebratePanelChatProfileImage })
        {
            if (image != null)
            {
                image.sprite = avatar;
            }
        }

        if (chatName != null)
        {
            chatName.Text = Name;
        }

        var data = ChatSaveandLoad.LoadChatData(World.Progress, Script);
        mainThreadIndex = data.currentMainThreadIndex;
        ConvertThreadsArrayToLists(mainThreads, Script.threads);
        isInSubthread = data.isInSubThread;
        // Inside a branch the one saved thread is enough, at index 0: answering it leads either to
        // its own subThreads or to the main thread after mainThreadIndex, never to its neighbours
        // in the branch.
        if (isInSubthread)
        {
            currentThreadIndex = 0;
            currentThread = [data.currentThread.Copy()];
        }
        else
        {
            currentThreadIndex = mainThreadIndex;
            currentThread = [.. mainThreads.Select(t => t.Copy())];
        }

        // The question the player left unanswered is shown again, once, and not logged a second time.
        if (CurrentThread.contactMessage != lastPrintedMessage && !World.Progress.ChatFinished(Name))
        {
            SpawnMessage(contactUIPrintedPrefab, new PrintableMessage
            {
                message = CurrentThread.contactMessage,
                profilePic = Script.contactChatProfile,
                isOldMessage = true,
                isLastMessage = true,
            }, contactTransform);
        }

        MessageCanvas.instance?.GetBack();
        ReadyAnswers();
    }

    /// <summary>
    /// Decides what the player sees at the current thread: the end of the chat, a pause, or the
    /// answers. Only the last case sets AwaitingAnswer, so Answer ignores taps in the other two.
    /// </summary>
    public void ReadyAnswers()
    {
        var save = World.Progress;
        var thread = CurrentThread;
        // Either sign is enough: the script's own final point, or the save's mark, which also
        // covers a chat that ran past its script. Marking it again on reopening repeats what is
        // already stored.
        if (thread.isFinalPoint || save.ChatFinished(Name))
        {
            typing?.SetActive(false);
            chatFinishedText?.SetActive(true);
            save.MarkChatFinished(Name);
            return;
        }

        // The finished branch above returns without setting this; there the visible
        // chatFinishedText is what lets the player leave.
        bBackButton = true;
        if (thread.isStopPoint && !save.IsPauseOver(Name, thread.contactMessage))
        {
            // The pause is recorded before its panel shows: the panel lifts a pause that is already
            // over at once, and that must not be recorded again as a new pause afterwards.
            if (save.ChatPause(Name) == 0)
            {
                save.SetChatPause(Name, save.Level);
            }

            SetPausePointActive(true);
            return;
        }

        // Stops at the shorter of the two lists, so answers beyond the available buttons get no
        // button.
        for (var i = 0; i < thread.responds.Count && i < responseButtons.Length; i++)
        {
            var response = thread.responds[i];
            var button = responseButtons[i];
            var priced = response.price > 0;
            if (button.image != null)
            {
                button.image.color = priced ? button.greenColor : button.pinkColor;
            }

            // A free answer leaves the old price text in place; its price tag is switched off
            // below instead.
            if (priced && button.priceText != null)
            {
                button.priceText.Text = response.price.ToString(CultureInfo.InvariantCulture);
            }

            button.priceTag?.SetActive(priced);
            if (button.buttonText != null)
            {
                button.buttonText.Text = response.message;
            }

            button.CalculateSize();
        }

        var buttons = ResponseButtonManager.instance;
        buttons?.CalculateDistance();
        buttons?.ChangeButtonFade(thread.responds.Count, "FadeIn");
        AwaitingAnswer = thread.responds.Count > 0;
        var shell = UIManager.instance;
        // The banner shows beside a single answer and is hidden for several answers, and also for
        // none.
        if (thread.responds.Count == 1)
        {
            shell?.ShowBanner();
        }
        else
        {
            shell?.HideBanner();
        }
    }

    /// <summary>The answer button <paramref name="answer"/> was tapped.</summary>
    public void Answer(int answer)
    {
        // Ignores a tap when no answers are offered. Since AwaitingAnswer drops to false once an
        // answer is accepted, a second tap during the fade cannot log or charge again.
        if (!AwaitingAnswer || answer < 0 || answer >= CurrentThread.responds.Count)
        {
            return;
        }

        bBackButton = false;
        var response = CurrentThread.responds[answer];
        var shell = UIManager.instance;
        // A missing UIManager counts as 0 diamonds, so a priced answer is refused then. A refusal
        // leaves AwaitingAnswer true, and the same answers can be tapped again.
        if (response.price != 0 && (shell?.diamonds ?? 0) < response.price)
        {
            shell?.ShowRVDiamondPanel();
            return;
        }

        AwaitingAnswer = false;
        RelationShipMeter.instance?.UpdateValue(response.price > 0 ? PricedAnswerLove : FreeAnswerLove);
        shell?.ShowBanner();
        shell?.UpdateDiamond(-response.price);
        SpawnMessage(playerUIPrintedPrefab, new PrintableMessage { message = response.message }, playerTransform);
        allSpawnedMessagesN++;
        World.Progress.SetChatLine(Name, allSpawnedMessagesN, ChatLog.PlayerTag + response.message);
        // ReadyAnswers records a pause only while the stored value is 0, so the old one has to go
        // before the next stop point is reached.
        World.Progress.ClearChatPause(Name);
        if (response.subThreads.Count > 0)
        {
            currentThread = [.. response.subThreads.Select(t => t.Copy())];
            currentThreadIndex = 0;
            isInSubthread = true;
            ContactSendMessageWithDelay();
        }
        else
        {
            NextMainThread();
        }

        foreach (var button in responseButtons)
        {
            button.priceTag?.SetActive(false);
        }

        ResponseButtonManager.instance?.ChangeButtonFade("FadeOut");
        // Must come after the switch to the branch or next main thread, because it stores the
        // position those steps have just set.
        CreateChatSaveData();
    }

    public void ContactSendMessageWithDelay()
    {
        Invoke(ShowTyping, TypingDelay);
        Invoke(ContactSendMessage, MessageDelay);
    }

    public void ShowTyping() => typing?.SetActive(true);

    public void ContactSendMessage()
    {
        var thread = CurrentThread;

        // Content always ends at a final point; a chat that runs past its script ends there too.
        if (thread.isFinalPoint || currentThreadIndex >= currentThread.Count)
        {
            if (currentThreadIndex >= currentThread.Count)
            {
                World.Log.Warning($"{Name}'s chat ran past the end of its script without a final point; it ends here.");
                // The mark must be set before ReadyAnswers, which sees only a blank CurrentThread
                // here and recognises the end by the save.
                World.Progress.MarkChatFinished(Name);
            }

            ReadyAnswers();
            return;
        }

        // Reached only by threads that are not final: a final point's own message is neither
        // printed nor logged by this method.
        SpawnMessage(contactUIPrintedPrefab, new PrintableMessage { message = thread.contactMessage, profilePic = Script.contactChatProfile }, contactTransform);
        allSpawnedMessagesN++;
        World.Progress.SetChatLine(Name, allSpawnedMessagesN, ChatLog.ContactTag + thread.contactMessage);
        if (thread.responds.Count > 0)
        {
            Invoke(ReadyAnswers, AnswersDelay);
        }
        else if (isInSubthread)
        {
            NextSubThread();
        }
        else
        {
            NextMainThread();
        }
    }

    public void NextMainThread()
    {
        if (mainThreadIndex >= mainThreads.Count)
        {
            ReadyAnswers();
            return;
        }

        isInSubthread = false;
        // May step one past the end: with 5 main threads, moving on from index 4 gives 5.
        // CurrentThread is then blank, and the scheduled ContactSendMessage ends the chat.
        mainThreadIndex++;
        currentThreadIndex = mainThreadIndex;
        currentThread = [.. mainThreads.Select(t => t.Copy())];
        ContactSendMessageWithDelay();
        CreateChatSaveData();
    }

    /// <summary>
    /// Plays the next reply of the branch, or returns to the main thread after the answered one. It
    /// does not save, since the data stored by Answer already points past a branch without answers.
    /// </summary>
    public void NextSubThread()
    {
        if (currentThreadIndex + 1 >= currentThread.Count)
        {
            mainThreadIndex++;
            currentThreadIndex = mainThreadIndex;
            currentThread = [.. mainThreads.Select(t => t.Copy())];
            isInSubthread = false;
        }
        else
        {
            currentThreadIndex++;
        }

        ContactSendMessageWithDelay();
    }

    public void CreateChatSaveData()
    {
        var data = new ChatSaveData { currentMainThreadIndex = mainThreadIndex, profile = Script, isInSubThread = isInSubthread };
        if (isInSubthread)
        {
            // The save skips to the first reply that offers answers. If none does, it names the
            // main thread that follows: an answer at main thread 2 with two plain replies is
            // stored as main thread 3, where NextSubThread will also arrive.
            var answered = currentThread.Find(t => t.responds.Count > 0);
            if (answered != null)
            {
                data.currentThread = answered;
            }
            else
            {
                data.isInSubThread = false;
                data.currentMainThreadIndex = mainThreadIndex + 1;
            }
        }

        ChatSaveandLoad.SaveChat(World.Progress, data);
    }

    /// <summary>The chat screen's back control: only while nothing is on its way.</summary>
    public void Back()
    {
        if (CanLeave)
        {
            // Runs once CanLeave has been checked, because it hides chatFinishedText, one of the
            // things that check reads.
            ResetChatScreen();

            // The list stayed shown beneath the chat, so it is worked out again for the lines just added.
            ChatListManager.chatListManager?.Refresh();
            Invoke(DeactivateChatScreen, HideDelay);
        }
    }

    /// <summary>True when <see cref="Back"/> would leave the chat now.</summary>
    public bool CanLeave => (!(typing?.ActiveSelf ?? false) && bBackButton) || (chatFinishedText?.ActiveSelf ?? false);

    public void DeactivateChatScreen() => chatPanel?.SetActive(false);

    public void ResetChatScreen()
    {
        foreach (var bubble in printedMessages)
        {
            Destroy(bubble.gameObject);
        }

        printedMessages.Clear();
        MessageCanvas.instance?.ResetPosition();
        SetPausePointActive(false);
        chatFinishedText?.SetActive(false);
        // The panel stays active until HideDelay has passed, so this makes Answer ignore taps in
        // between.
        AwaitingAnswer = false;
        ResponseButtonManager.instance?.ChangeButtonFade("ResponseButtonFadeOutInstantly");
    }

    /// <summary>
    /// Switches the label's parent, so whatever else sits under that parent shows and hides with
    /// the text. Turning it off does not bring the banner back; ReadyAnswers or Answer decides
    /// that.
    /// </summary>
    public void SetPausePointActive(bool active)
    {
        pausePointText?.gameObject.transform.Parent?.gameObject.SetActive(active);
        if (active)
        {
            UIManager.instance?.HideBanner();
        }
    }

    private static void ConvertThreadsArrayToLists(List<ProfileThread> list, List<ProfileThread> array)
    {
        list.Clear();
        list.AddRange(array.Select(t => t.Copy()));
    }

    /// <summary>
    /// Adds a bubble to the screen only; callers write the log themselves, so replayed messages are
    /// not logged twice. Without a template, position or parent it does nothing.
    /// </summary>
    private void SpawnMessage(Template? template, PrintableMessage message, RectTransform? at)
    {
        if (template == null || at == null || printedMessageParent == null)
        {
            return;
        }

        var go = Instantiate(template, Vector3.Zero, Quaternion.Identity, printedMessageParent);
        go.rectTransform.anchoredPosition = at.anchoredPosition;
        var bubble = go.GetComponent<UIPrintedMessage>()!;
        bubble.messageData = message;
        bubble.pictures = pictures;
        printedMessages.Add(bubble);
        bubble.Init();

        // A bubble that arrives while the celebrate panel shows is slipped in behind the parent's two
        // last children, which stay in front of it.
        if (RelationShipMeter.instance?.celebratePanel is { activeInHierarchy: true })
        {
            // With 10 children after the spawn, the new bubble moves from index 9 to 7, and the
            // two that stood at 7 and 8 become 8 and 9.
            go.transform.SetSiblingIndex(printedMessageParent.childCount - 3);
        }
    }
}
