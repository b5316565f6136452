using Vuvud.Game.Story;
using Vuvud.Platform.Animation;
using Vuvud.Platform.Core;
using Vuvud.Platform.UI;

namespace Vuvud.Game.Flow;

/// <summary>
/// The contact choice of a level with two contacts: the level's own on the left, its alternative on
/// the right, the day's question above. A tap picks one; the screen fades out and that contact's
/// story scene loads.
/// </summary>
public sealed class ContactSelector : Component
{
    public Animator? animator;
    public Image? leftProfile;
    public Image? rightProfile;
    public Label? leftText;
    public Label? rightText;

    /// <summary>The buttons' texts under the left and right contacts (each contact's own, from its script).</summary>
    public Label? leftButtonText;
    public Label? rightButtonText;
    public Label? mainText;
    public Level? currentLevel;
    public bool isSelected;

    /// <summary>Finds the avatars by the names the scripts use; the scene sets it.</summary>
    public Func<string, Platform.Rendering.Picture?> pictures = static _ => null;

    /// <summary>The ContactSelector of the running world's scene, or null when it has none.</summary>
    public static ContactSelector? contactSelector => World.Current.Instances.Get<ContactSelector>();

    protected override bool WantsFrameCalls => false;

    protected override void Awake() => World.Instances.Set(this);

    protected override void Start()
    {
        currentLevel = GeneralManager.Required.currentLevel();
        SetText(mainText, currentLevel.conversation.cloudText);
        Show(currentLevel.conversation, leftProfile, leftText, leftButtonText);
        if (currentLevel.otherOption != null)
        {
            Show(currentLevel.otherOption.conversation, rightProfile, rightText, rightButtonText);
        }
    }

    /// <summary>The contact buttons: 0 the left contact, 1 the right one.</summary>
    public void selectContact(int i)
    {
        // The first tap decides; a second one during the fade-out would change the stored choice
        // under a screen that already shows the first.
        if (isSelected)
        {
            return;
        }

        isSelected = true;
        animator?.Play("FadeOut", 0f);
        World.Progress.SetChosenContact(World.Progress.Level, i);
    }

    /// <summary>An event at the end of "FadeOut".</summary>
    public void animationFinished()
    {
        if (isSelected)
        {
            GeneralManager.generalManager?.LoadSelectedContactScene();
        }
    }

    private void Show(Conversation contact, Image? profile, Label? name, Label? button)
    {
        SetText(button, contact.ChoiceButtonText);
        if (profile != null)
        {
            profile.sprite = pictures(contact.contactProfile);
        }

        SetText(name, contact.contactName);
    }

    private static void SetText(Label? label, string text)
    {
        if (label != null)
        {
            label.Text = text;
        }
    }
}
