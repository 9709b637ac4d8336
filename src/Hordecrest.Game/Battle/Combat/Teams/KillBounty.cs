namespace Hordecrest.Game.Battle;

/// <summary>The gold that the player earns in a battle for the soldiers and teams destroyed.</summary>
internal static class KillBounty
{
    private const int Hundredths = 100;

    /// <summary>What the gold blessing multiplies the battle's gold by on the results screen, before enchantments.</summary>
    private const float BlessingFactor = 2;

    public static void Pay(int playerLevel, int soldiers, int teams)
    {
        ref readonly var level = ref LevelConfig.It.GetData(playerLevel);
        if (soldiers != 0)
            UIManager.It.AddGamingGetGoldCount(level.soldier_gold * soldiers);
        if (teams != 0)
            PayForTeams(level.ai_gold * teams);
    }

    private static void PayForTeams(BigInteger gold)
    {
        float bonus =
            ResourceManager.It.AllEnchantmentManager.GetLocalValue(AllEnchantmentManager.TeamPropChangeType.FightingGold_Per);
        gold += Share(gold, bonus);
        UIManager.It.AddGamingGetGoldCount(gold);

        bool blessed = GameInit.It.GetStateDurationTime(GameInit.GoldBlessing) >= 1;
        UIManager.It.CreateGameingGetGoldEffectToMain(blessed ? Share(gold, bonus + BlessingFactor) : gold);
        AnalyticsMgr.KillAI();
        DeltaDNAMgr.KillAI();
    }

    private static BigInteger Share(BigInteger gold, float factor) => gold * (int)(factor * Hundredths) / Hundredths;
}
