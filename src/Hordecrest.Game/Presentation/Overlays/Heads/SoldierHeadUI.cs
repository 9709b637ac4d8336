namespace Hordecrest.Game.Presentation;

/// <summary>What is shown over one soldier. It is plain data, which <see cref="SoldierHeadLayer"/> draws.</summary>
public sealed class SoldierHeadUI
{
    private Sprite? buffIcon;
    private double buffIconEnd;

    public int SoldierEIndex { get; set; }

    /// <summary>Refreshed in this pass; a bar that is not goes back to the pool.</summary>
    public bool has { get; set; }

    public Vector3 Position { get; set; }
    public bool IsMine { get; set; }
    public int Quality { get; set; }

    /// <summary>The share of its hit points that a hurt soldier has left.</summary>
    public float? Health { get; private set; }

    /// <summary>The share of a running cooldown that has passed.</summary>
    public float? Cooldown { get; private set; }

    public Sprite? BuffIcon => Time.Elapsed < buffIconEnd ? buffIcon : null;

    public void SetCurrent(long hp, long max) => Health = hp < max ? Mathx.Clamp01((float)hp / max) : null;

    public void ShowCool(float value, float max) => Cooldown = value > 0 && value < max ? 1 - value / max : null;

    public void ShowBuffIcon(float time, int soldierid) =>
        (buffIcon, buffIconEnd) = (Art.Get("skill" + soldierid.ToText(), SoldierHeadLayer.Atlas), Time.Elapsed + time);

    public void HideBuffIcon() => buffIcon = null;
}
