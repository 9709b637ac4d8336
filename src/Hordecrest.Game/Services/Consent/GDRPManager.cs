/*
 * Runs the consent dialog as a small state machine over CurrentStep, which decides what the two
 * shared buttons say and do. OnCreate only subscribes Init to MAXSDKInit.ConsentRequired; Init
 * then wires the controls and either opens the first page or leaves the reminder. The answer is
 * stored as the presence of ConsentKey in Prefs, and the switch, the reminder and the ad service
 * are all set from it. One page shows at a time, because TurnTo hides the current one before it
 * opens the next.
 */
namespace Hordecrest.Game.Services;

/// <summary>The consent dialog: four pages that explain, list the partners, take the choice and confirm a refusal.</summary>
public sealed class GDRPManager : UiBehaviour
{
    public const string OpenedKey = "GDRPIsOpened";
    public const string ConsentKey = "GDRPSettingFinished";

    public const int WelcomeStep = 1;
    public const int PartnersStep = 2;
    public const int ChoiceStep = 3;
    public const int RefusedStep = 4;

    private const int SupportText = 3610;
    private const int ManageText = 3611;
    private const int NextText = 3612;
    private const int AcceptText = 3613;
    private const int BackText = 3614;
    private const int FixSettingsText = 3615;
    private const int UnderstandText = 3616;

    public required SceneObject GDRP { get; init; }
    public required CurrencyButton button1 { get; init; }
    public required CurrencyButton button2 { get; init; }

    /// <summary>The consent switch.</summary>
    public required Toggle toggle3_2 { get; init; }

    public required IReadOnlyList<SceneObject> StepPages { get; init; }

    /// <summary>The reminder that stays on screen until consent is given.</summary>
    public required Button TipsPageBtn { get; init; }

    public required RectTransform UrlLisContent { get; init; }
    public int CurrentStep { get; private set; } = WelcomeStep;

    /// <summary>Whether consent applies to this player at all.</summary>
    public bool IsInit { get; private set; }

    /// <summary>
    /// The key's presence is the consent and its value is not read, so refusing has to delete the
    /// key.
    /// </summary>
    private static bool HasConsent => Prefs.HasKey(ConsentKey);

    public void Init()
    {
        if (IsInit)
            return;

        // Set before the listeners are added, so that a repeated ConsentRequired can't add them
        // twice and make one click act twice.
        IsInit = true;
        foreach (var page in StepPages)
            page.SetActive(false);
        TipsPageBtn.Clicked += () => OpenAt(ChoiceStep);
        button1.AddListener(Button1Click);
        button2.AddListener(Button2Click);
        foreach (var (name, link) in Partners.All)
            GDRPManagerView.CreateLink(UrlLisContent).Init(name, link);

        // StoredFlag remembers across runs that the dialog has opened by itself; after that,
        // CloseAll leaves just the reminder, if consent is missing.
        if (StoredFlag.Raise(OpenedKey))
            OpenAt(WelcomeStep);
        else
            CloseAll();

        // Passes the stored answer on at once, without waiting for the player to act.
        InitSDKConsent();
    }

    public void Open()
    {
        // The switch is reset to the stored answer at each opening, so a change that was not
        // accepted is dropped.
        toggle3_2.IsOn = HasConsent;
        GDRP.SetActive(true);
    }

    /// <summary>
    /// Steps count from 1 and StepPages from 0: step 3 shows StepPages[2]. It doesn't hide the page
    /// shown before; TurnTo or CloseAll must have done that.
    /// </summary>
    public void OpenStep(int step)
    {
        StepPages[step - 1].SetActive(true);
        CurrentStep = step;
        var (first, second) = step switch
        {
            WelcomeStep => (SupportText, ManageText),
            PartnersStep => (SupportText, NextText),
            ChoiceStep => (AcceptText, BackText),
            _ => (FixSettingsText, UnderstandText),
        };
        button1.SetText(first);
        button2.SetText(second);
    }

    public void CloseStep(int step) => StepPages[step - 1].SetActive(false);

    public void CloseAll()
    {
        CloseStep(CurrentStep);
        GDRP.SetActive(false);
        TryShowTopTipsGo();
    }

    /// <summary>
    /// Outside the choice and refusal pages this button closes the dialog without storing an
    /// answer, so the reminder stays if there is no consent.
    /// </summary>
    public void Button1Click()
    {
        if (CurrentStep == ChoiceStep)
            Accept();
        else if (CurrentStep == RefusedStep)
            TurnTo(ChoiceStep);
        else
            CloseAll();
    }

    public void Button2Click()
    {
        if (CurrentStep == ChoiceStep)
            TurnTo(PartnersStep);
        else if (CurrentStep == RefusedStep)
            CloseAll();
        else
            TurnTo(CurrentStep + 1);
    }

    public void InitSDKConsent() => MAXSDKInit.Service.SetHasUserConsent(HasConsent);

    public void TryShowTopTipsGo() => TipsPageBtn.SetActive(!HasConsent);

    protected override void OnCreate()
    {
        Hosted<GDRPManager>.Value = this;
        MAXSDKInit.ConsentRequired += Init;
    }

    private void Accept()
    {
        if (toggle3_2.IsOn)
        {
            // Must come before CloseAll, which reads HasConsent to decide whether the reminder
            // still shows.
            Prefs.SetString(ConsentKey, "");
            CloseAll();
        }
        else
        {
            Prefs.DeleteKey(ConsentKey);
            TurnTo(RefusedStep);
        }

        // Both outcomes are written out and then reported, so withdrawing consent reaches the ad
        // service just as giving it does.
        Prefs.Flush();
        InitSDKConsent();
    }

    private void OpenAt(int step)
    {
        Open();
        OpenStep(step);
    }

    private void TurnTo(int step)
    {
        CloseStep(CurrentStep);
        OpenStep(step);
    }
}
