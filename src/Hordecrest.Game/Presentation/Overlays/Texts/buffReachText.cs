namespace Hordecrest.Game.Presentation;

/// <summary>The toast that announces that a piece of the player's equipment has awakened.</summary>
public sealed class buffReachText : UiBehaviour
{
    private const float Seconds = 3;
    private const float LastAlpha = 0.3f;

    private Tween? quence;

    public required Text titleT { get; init; }
    public required UIIcon iIcon { get; init; }
    public required CanvasGroup canvasGroup { get; init; }

    public bool isUsed => Object.ActiveSelf;

    public void Init(in EquipConfig.Equip equip)
    {
        titleT.Value = LanguageConfig.Get(equip.nameID(BattleKit.OwnedLevel(equip)));
        iIcon.ShowEquipment(equip);
        canvasGroup.Alpha = 1;
        SetActive(true);
        quence = canvasGroup.TweenAlpha(LastAlpha, Seconds * Time.Scale).Eased(Ease.InOutBack).OnComplete(OnComplete);
    }

    public void OnComplete()
    {
        quence?.Kill();
        SetActive(false);
    }
}
