namespace Hordecrest.Game.Presentation;

/// <summary>The king and his troops at the portal of the menu's stage. They wear the player's colour.</summary>
public sealed class PortalController : Behaviour
{
    private const float SwirlDegreesPerSecond = 50;

    public static PortalController It => Hosted<PortalController>.Value;

    public required Transform Swirl { get; init; }

    public required Figure King { get; init; }

    public required Figure[] Troops { get; init; }

    /// <summary>The army raises its weapons as the battle is called.</summary>
    public void StartGame()
    {
        foreach (var figure in Troops.Append(King))
            figure.Play(Clips.Ability);
    }

    protected override void OnCreate()
    {
        Hosted<PortalController>.Value = this;
        BattleConfig.ColorChangeEvent += Dress;
        WhenDestroyed(() => BattleConfig.ColorChangeEvent -= Dress);
    }

    protected override void OnFirstFrame() => Dress();

    protected override void OnUpdate() =>
        Swirl.LocalRotation = Quaternion.Normalize(Swirl.LocalRotation * Mathx.Euler(0, 0, SwirlDegreesPerSecond * Time.Delta));

    private void Dress()
    {
        foreach (var figure in Troops.Append(King))
            figure.TeamColor = BattleConfig.GetTeamColor(TeamProperty.PlayerIndex);
    }
}
