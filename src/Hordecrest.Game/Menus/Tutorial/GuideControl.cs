namespace Hordecrest.Game.Menus;

/// <summary>The tutorial's state machine.</summary>
public sealed class GuideControl : Behaviour
{
    /// <summary>The last step; the one after it means that the tutorial is finished.</summary>
    public const int totalGuideStep = 38;

    public int CurrentGuideStep { get; private set; }

    public bool InGuide => CurrentGuideStep <= totalGuideStep;

    public void Init() => CurrentGuideStep = Prefs.GetInt(ProfileKeys.GuideStep);

    public void NextStep(float delaytime) => After(delaytime, () => Prefs.SetInt(ProfileKeys.GuideStep, ++CurrentGuideStep));
}
