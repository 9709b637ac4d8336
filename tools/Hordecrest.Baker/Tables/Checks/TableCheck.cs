using Hordecrest.Game.Foundation;

namespace Hordecrest.Baker.Tables;

/// <summary>Holds the tables to the rules that the game relies on and would break silently without.</summary>
public sealed class TableCheck : BakeStep
{
    public override bool IsCheck => true;

    public override void Bake(BakeContext context) => BakedTables.Check(context, report =>
    {
        TroopRules.Check(report);
        SkillRules.Check(report);
        SpellRules.Check(report);
        UpgradeRules.Check(report);
        RankRules.Check(report);
        TuningRules.Check(report);
        ShopRules.Check(report);
        TutorialRules.Check(report);

        foreach (var icon in IconConfig.It.Rows)
            report.Row(IconConfig.It, icon.id).Refers(LanguageConfig.It, icon.descID);
    });
}
