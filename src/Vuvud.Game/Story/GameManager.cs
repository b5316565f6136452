using System.Collections;
using System.Globalization;
using Vuvud.Game.Characters;
using Vuvud.Game.Flow;
using Vuvud.Game.Services;
using Vuvud.Platform.Animation;
using Vuvud.Platform.Core;
using Vuvud.Platform.Rendering;
using Vuvud.Platform.Services;
using Vuvud.Platform.UI;

namespace Vuvud.Game.Story;

/// <summary>
/// Plays a story level's conversation: the contact's messages one by one with fixed pauses, the
/// player's answers, replies and branches, the score, the win or lose ending and the finish step.
/// Everything runs on delayed calls by name and one sequence per answer.
/// </summary>
public sealed class GameManager : Component
{
    // Pauses of the conversation, in seconds.
    public const float FirstMessageDelay = 1.0f;
    public const float HeroineFirstDelay = 0.3f;
    public const float VibrateDelay = 0.25f;
    public const float AnswersDelay = 0.2f;
    public const float NextMessageDelay = 1.8f;
    public const float TextAfterPictureDelay = 1f;
    public const float LastWordMinimumDelay = 1.2f;
    public const float FinishDelay = 3.2f;

    /// <summary>The GameManager of the running world, or null when it has none.</summary>
    public static GameManager? gameManager => World.Current.Instances.Get<GameManager>();

    public Template? messageBubblePrefab;
    public Template? enemyMessageBubble;
    public Transform? messageSpawnPoint;
    public Label[] responseTexts = [];
    public Button[] responseButtons = [];
    public Picture? baseButtonSprite;
    public Picture? baseButtonSpriteWide;
    public Label? cloudText;
    public Label? contactNameText;
    public Animator? responseButtonAnimator;
    public Animator? contactAnimator;

    /// <summary>The level's event meter; its <see cref="EventMeter"/> says whether it is shown.</summary>
    public Animator? eventMeter;
    public Animator? Likes;
    public Animator? Dislikes;
    public Image? valueIndicatorSprite;
    public Image? contactProfile;

    public Level? currentLevel;
    public List<MessageBubble> instantiatedBubbles = [];
    public List<ChatThread> currentConversationThreads = [];
    public List<ChatThread> currentSubthreads = [];
    public bool isStarted;
    public bool bWinLoseAdded;
    public bool bIsInSubthread;
    public bool saveOnlyOnce;
    public bool isEventMeterFaded;
    public int mainThreadIndex;
    public int subThreadIndex;
    public int answeredN;
    public float _answeredValue;
    public Conversation currentConversation = new();
    public ChatThread currentThread = new();

    /// <summary>The score as it stood when the current main thread began (a live reload restarts there with it).</summary>
    public int answeredAtThread;
    public float valueAtThread;

    /// <summary>Finds pictures by the names the scripts use; the scene sets it.</summary>
    public Func<string, Picture?> pictures = static _ => null;

    /// <summary>
    /// How many times faster than written the pause before a thread's message runs (1 unless the
    /// fast-forward of a retried level quickens it).
    /// </summary>
    public Func<ChatThread, float> paceBefore = static _ => 1f;

    /// <summary>What the conversation did, in order: tools print it and tests read it.</summary>
    public event Action<ChatEvent>? Happened;

    protected override bool WantsFrameCalls => false;

    protected override void Awake()
    {
        World.Instances.Set(this);
        var general = GeneralManager.Required;
        currentLevel = general.currentLevel();
        if (currentLevel.iOSVersion != null && World.Services.Find<IPlatformInfo>() is { IsIOS: true })
        {
            currentLevel = currentLevel.iOSVersion;
        }

        var level = World.Progress.Level;
        if (currentLevel.otherOption != null)
        {
            currentConversation = (World.Progress.ChosenContact(level) != 0
                ? currentLevel.otherOption.conversation
                : currentLevel.conversation).Copy();
            SetLabel(cloudText, "");

            // The task line follows the contact the player chose: their conversation's task.
            SetTaskTop();
        }
        else
        {
            currentConversation = currentLevel.conversation.Copy();
            SetLabel(cloudText, "Day " + level.ToString(CultureInfo.InvariantCulture) + ":\n\n" + currentConversation.cloudText);
            SetTaskTop();
        }

        currentConversationThreads.AddRange(ChatThread.CopyAll(currentConversation.Threads));
        currentThread = currentConversationThreads[0];
        if (LiveReload.liveReload?.TakeResume() is { } resume && resume.Thread > 0 && resume.Thread < currentConversationThreads.Count)
        {
            mainThreadIndex = resume.Thread;
            currentThread = currentConversationThreads[resume.Thread];
            answeredN = answeredAtThread = resume.Answered;
            _answeredValue = valueAtThread = resume.Value;
        }

        if (contactProfile != null)
        {
            contactProfile.sprite = pictures(currentConversation.contactProfile);
        }

        SetLabel(contactNameText, currentConversation.contactName);
    }

    protected override void Start() => SetTaskTop();

    public void StartTheGame()
    {
        if (isStarted)
        {
            return;
        }

        var level = World.Progress.Level.ToString(CultureInfo.InvariantCulture);
        Analytics.Progression("start", "lvl_" + level);
        Analytics.NamedEvent("Level" + level + "_Start");
        isStarted = true;
        Raise(ChatEventKind.Started, "");

        // The first thread played, which a live reload may have moved past the script's first.
        if (currentThread.Guy.Length == 0)
        {
            Invoke(MakeAnswersReady, HeroineFirstDelay);
            Invoke(showContact, HeroineFirstDelay);
        }
        else
        {
            Invoke(EnemySendMessage, FirstMessageDelay / paceBefore(currentThread));
            Invoke(showContact, FirstMessageDelay);
        }
    }

    public void showContact() => contactAnimator?.Play("FadeIn");

    public bool bSingleResponse() => currentThread.Responds.Count < 2;

    public bool bVuvudStartsConv() => currentConversation.Threads[0].Guy.Length == 0;

    public bool bPlayerIsWinner() => _answeredValue > (float)(answeredN / 2);

    public void AnsweredUIListener(int response) => StartCoroutine(Answered(response));

    public void EnemySendMessage()
    {
        SpawnMessage(currentThread.Guy, enemyMessageBubble, currentThread.GuyImage);
        Raise(ChatEventKind.Contact, ShownText(currentThread.Guy, currentThread.GuyImage));
        Invoke(Vibrate, VibrateDelay);
        if (VuvudAnimCtrl.vuvudAnimCtrl is { } vuvud)
        {
            StartCoroutine(vuvud.PlayReaction(currentThread.reaction));
        }

        SFXManager.sFXManager?.playSFX(SFXManager.sFXManager.sendSFX);
        if (currentThread.Responds.Count > 0)
        {
            Invoke(MakeAnswersReady, AnswersDelay / paceBefore(currentThread));
        }
        else if (isCurrentThreadOver())
        {
            ConversationFinished();
        }
        else
        {
            // The pointer moves first so the pause can be paced for the message it leads to; this
            // advance never ends the conversation (that case was taken above).
            IncreaseCurrentThread();
            Invoke(EnemySendMessage, NextMessageDelay / paceBefore(currentThread));
        }
    }

    public void Vibrate() => Vibrator.Vibrate(50);

    public void MakeAnswersReady()
    {
        if (Helper.helper is { } hint)
        {
            hint.time = 0f;
            hint.bTimer = true;
        }

        AnswerButtons.answerButtons?.ChangeClickability(true);
        var answers = currentThread.Responds;
        var single = answers.Count < 2;
        for (var i = 0; i < answers.Count && i < 2; i++)
        {
            var slot = single ? 2 : i;
            var m = answers[i];
            var background = single ? baseButtonSpriteWide : baseButtonSprite;
            var look = responseButtons.Length > slot ? responseButtons[slot].GetComponent<Image>() : null;
            if (m.imagePreview.Length == 0)
            {
                SetLabel(responseTexts.Length > slot ? responseTexts[slot] : null, m.message);
                if (look != null)
                {
                    look.sprite = background;
                }
            }
            else
            {
                SetLabel(responseTexts.Length > slot ? responseTexts[slot] : null, "");
                if (look != null)
                {
                    look.sprite = pictures(m.imagePreview);
                }
            }
        }

        FadeResponseButton("FadeIn");
        Raise(ChatEventKind.Answers, string.Join(" | ", answers.Select(a => a.imagePreview.Length > 0 ? "[" + a.imagePreview + "]" : a.message)));
    }

    public void FadeResponseButton(string option)
    {
        if (currentThread.Responds.Count < 2)
        {
            responseButtonAnimator?.Play(option + "Wide", 0f);
        }
        else
        {
            responseButtonAnimator?.Play(option, 0f);

            // The hint is there only while a pair of answers is shown, and only when it has something to mark.
            Helper.helper?.Offer(currentThread.Responds, option == "FadeIn");
        }
    }

    /// <summary>
    /// True when the thread being played is the conversation's last: the main list's last entry,
    /// and, inside a branch, the branch's last entry as well. (Comparing a branch pointer with the
    /// main list's length would let a branch end the conversation twice or cut it short.)
    /// </summary>
    public bool isCurrentThreadOver() =>
        (!bIsInSubthread || subThreadIndex >= currentSubthreads.Count - 1)
        && mainThreadIndex >= currentConversationThreads.Count - 1;

    public void IncreaseCurrentThread()
    {
        if (bIsInSubthread)
        {
            if (subThreadIndex < currentSubthreads.Count - 1)
            {
                subThreadIndex++;
                currentThread = currentSubthreads[subThreadIndex];
                return;
            }

            bIsInSubthread = false;
        }

        if (mainThreadIndex < currentConversationThreads.Count - 1)
        {
            mainThreadIndex++;
            currentThread = currentConversationThreads[mainThreadIndex];
            answeredAtThread = answeredN;
            valueAtThread = _answeredValue;
        }
        else
        {
            ConversationFinished();
        }
    }

    public void ConversationFinished()
    {
        if (!bWinLoseAdded)
        {
            currentConversationThreads.AddRange(ChatThread.CopyAll(bPlayerIsWinner() ? currentConversation.winThreads : currentConversation.loseThreads));
            bWinLoseAdded = true;
            IncreaseCurrentThread();
            Invoke(EnemySendMessage, NextMessageDelay / paceBefore(currentThread));
            return;
        }

        Invoke(CallFinishPanel, FinishDelay);
        var level = World.Progress.Level.ToString(CultureInfo.InvariantCulture);
        var score = (int)Time.timeSinceLevelLoad;
        if (bPlayerIsWinner())
        {
            Analytics.Progression("complete", "lvl_" + level, null, score);
            Analytics.NamedEvent("Level" + level + "_Win");
        }
        else
        {
            Analytics.Progression("fail", "lvl_" + level, "MainThreadIndex" + mainThreadIndex.ToString(CultureInfo.InvariantCulture), score);
            Analytics.NamedEvent("Level" + level + "_Fail");
        }
    }

    public void CallFinishPanel()
    {
        if (saveOnlyOnce)
        {
            return;
        }

        saveOnlyOnce = true;
        if (bPlayerIsWinner())
        {
            var general = GeneralManager.Required;
            general.UpdateMoney(currentConversation.reward, false);
            general.SaveNextLevel();
            MainMenu.mainMenu?.showFinishPanel();

            Raise(ChatEventKind.Finish, "");
        }
        else
        {
            MainMenu.mainMenu?.showTryAgainPanel();

            Raise(ChatEventKind.TryAgain, "");
        }
    }

    private IEnumerator Answered(int response)
    {
        var m = currentThread.Responds[response];
        if (!isEventMeterFaded && World.Progress.Level > 1 && eventMeter != null && eventMeter.GetComponent<EventMeter>() is { isFadedIn: true })
        {
            eventMeter.Play("FadeOut", 0f);
            isEventMeterFaded = true;
        }

        Helper.helper?.stopTimer();

        AnswerButtons.answerButtons?.ChangeClickability(false);
        FadeResponseButton("FadeOut");
        VuvudAnimCtrl.vuvudAnimCtrl?.PlayClickingAnimation();

        if (SFXManager.sFXManager is { } sfx)
        {
            yield return StartCoroutine(sfx.playSendSFX());
        }

        if (!m.valueLess)
        {
            answeredN++;
            _answeredValue += m.value;
        }

        var text = m.printingMessage.Length > 0 ? m.printingMessage : m.message;
        SpawnMessage(text, messageBubblePrefab, m.Image);
        Raise(ChatEventKind.Player, ShownText(text, m.Image));
        if (m.Image.Length > 0 && text.Length > 0)
        {
            yield return new WaitForSeconds(TextAfterPictureDelay);
            SpawnMessage(text, messageBubblePrefab, "");
            Raise(ChatEventKind.Player, text);
        }

        PlayAnswerEffects(m.value, m.valueLess);
        if (m.IsEnding)
        {
            if (m.subThread.Guy.Length > 0)
            {
                yield return new WaitForSeconds(currentThread.delay > 1f ? currentThread.delay : LastWordMinimumDelay);
                SpawnMessage(m.subThread.Guy, enemyMessageBubble, currentThread.GuyImage);
                Raise(ChatEventKind.Contact, ShownText(m.subThread.Guy, currentThread.GuyImage));
            }

            // An ending answer ends a branch too: what follows is the ending, not the branch's rest.
            bIsInSubthread = false;
            currentConversationThreads.Clear();
            mainThreadIndex = -1;
            ConversationFinished();
            yield break;
        }

        if (m.subThread.Guy.Length > 0)
        {
            currentThread = m.subThread;
        }
        else if (m.subThreads.Count > 0)
        {
            currentSubthreads.Clear();
            subThreadIndex = 0;
            currentSubthreads.AddRange(ChatThread.CopyAll(m.subThreads));
            bIsInSubthread = true;
            currentThread = currentSubthreads[0];
        }
        else if (isCurrentThreadOver())
        {
            // The last thread was answered: the ending is appended and its first message scheduled
            // by ConversationFinished itself; advancing again here would skip that message.
            ConversationFinished();
            yield break;
        }
        else
        {
            IncreaseCurrentThread();
        }

        Invoke(EnemySendMessage, NextMessageDelay / paceBefore(currentThread));
    }

    private void PlayAnswerEffects(float value, bool valueLess)
    {
        var liked = value > 0f || valueLess;
        (liked ? Likes : Dislikes)?.Play("Play", 0f);
        if (valueIndicatorSprite != null)
        {
            valueIndicatorSprite.color = liked ? Color.Green : Color.Red;
            valueIndicatorSprite.GetComponent<Animator>()?.Play("Breath", 0f);
        }
    }

    private void SpawnMessage(string text, Template? template, string image)
    {
        if (template == null || messageSpawnPoint == null)
        {
            return;
        }

        var picture = image.Length > 0 ? pictures(image) : null;
        var bubble = Instantiate(template, messageSpawnPoint.localPosition, messageSpawnPoint.localRotation, messageSpawnPoint.Parent)
            .GetComponent<MessageBubble>()!;
        bubble.init(messageSpawnPoint.localScale, text, pictures(currentConversation.contactProfile), picture);

        // A text bubble is one step tall at the authored text size; a larger size can make it two,
        // and then the older bubbles step up twice as far (they fade at the same height as ever).
        var steps = bubble.Steps;
        bubble.SlideIn((picture != null ? MessageBubble.PictureSteps : steps) * bubble.baseAdditionalY);
        foreach (var older in instantiatedBubbles.ToArray())
        {
            if (picture != null)
            {
                older.NextPhase(MessageBubble.PictureSteps, true);
            }
            else if (steps > 1)
            {
                older.NextPhase(steps, false);
            }
            else
            {
                older.NextPhase();
            }
        }

        instantiatedBubbles.Add(bubble);
    }

    private static string ShownText(string text, string image) => image.Length > 0 ? "[" + image + "]" : text;

    private static void SetLabel(Label? label, string text)
    {
        if (label != null)
        {
            label.Text = text;
        }
    }

    private void SetTaskTop()
    {
        if (MainMenu.mainMenu?.TaskTop is { } task)
        {
            task.Text = currentConversation.cloudText;
        }
    }

    private void Raise(ChatEventKind kind, string text) => Happened?.Invoke(new ChatEvent(Time.timeSinceLevelLoad, kind, text));
}
