using System.Collections.Concurrent;

namespace Hordecrest.Game.Presentation;

// What the battle reports. These operations only queue a record, and may be called from any thread.
public sealed partial class BattlefieldTextManager
{
    private const int TipsUILevel = 1;
    private const int NumbersUILevel = 2;

    private readonly ConcurrentQueue<TipData> ShowTipsQueue = new();
    private readonly ConcurrentQueue<NumData> ShowNumQueue = new();
    private readonly ConcurrentQueue<EquipConfig.Equip> ShowBuffQueue = new();
    private readonly ConcurrentQueue<TextEffectData> TextEffectQueue = new();

    /// <summary>What a floating number tells of.</summary>
    public enum NumType
    {
        NormalText = 0,
        SkillDamage = 1,
        Crit = 2,
        Reduce = 3,
        HpRevert = 4,
        NormalDamage = 5,
        NotHited = 6,
    }

    public void AddBattlefieldText(string text, Color color)
    {
        if (!Utility.isChinaVersion && SettingPanel.BattleUILevel >= TipsUILevel)
            ShowTipsQueue.Enqueue(new(text, color));
    }

    /// <summary>The number becomes text only when it is shown, since a big fight reports far more than fit on screen.</summary>
    public void AddBattleNumText(double num, NumType numType, Vector3 pos)
    {
        if (SettingPanel.BattleUILevel >= NumbersUILevel && GameInit.It.gameSetting.viewOnIndex > GameSetting.LowQuality)
            ShowNumQueue.Enqueue(new(num, numType, pos));
    }

    public void AddTextEffect(int TextLanguageID, Vector3 pos, int TeamIndex) =>
        TextEffectQueue.Enqueue(new(TextLanguageID, pos, TeamIndex));

    public void AddBuffReach(in EquipConfig.Equip teamBuff) => ShowBuffQueue.Enqueue(teamBuff);

    private readonly record struct TipData(string text, Color color);

    private readonly record struct NumData(double num, NumType numType, Vector3 pos);

    private readonly record struct TextEffectData(int TextLanguageID, Vector3 pos, int TeamIndex);
}
