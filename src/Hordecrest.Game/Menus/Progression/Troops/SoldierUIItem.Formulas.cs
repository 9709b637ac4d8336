namespace Hordecrest.Game.Menus;

/// <summary>The series that prices levels, and the figure that sums up a troop's strength.</summary>
public sealed partial class SoldierUIItem
{
    /// <summary>The series takes its powers in runs of this many, so that no double ever overflows.</summary>
    private const int PowersPerRun = 30;
    private const int Hundredths = 100;

    private const float HealthWeight = 0.05f;
    private const float RegenerationSeconds = 10;

    /// <summary><paramref name="baseNum"/> times <paramref name="bf"/> to a power, each factor cut to two decimals.</summary>
    public static BigInteger Compute(long baseNum, double bf, int pow)
    {
        BigInteger result = baseNum, scale = Hundredths;
        for (; pow >= PowersPerRun; pow -= PowersPerRun)
        {
            result *= InHundredths(PowersPerRun);
            scale *= Hundredths;
        }

        return result * InHundredths(pow) / scale;

        BigInteger InHundredths(int exponent) => new(Math.Pow(bf, exponent) * Hundredths);
    }

    /// <summary>Damage a second plus a share of the hit points, weighted by what protects and quickens the troop.</summary>
    public static long PowerCompute(int soldierid, int level)
    {
        var stats = ComputeSoldierBattleProperty(soldierid, level);
        var attack = SkillDataConfig.It.GetData(SoldierConfig1.It.GetData(soldierid).SkillTypes[0]);
        float damage = stats.atk_speed * stats.atk / (attack.animTime + attack.coolTime);
        float health = (4 - stats.BearNormalHurtP - stats.BearSkillHurtP) * stats.hp * HealthWeight
            * (2 - Mathx.Clamp01(stats.ChangeDamagePer));
        float recovery = RegenerationSeconds * stats.hp_add_speed / stats.maxhp + 1;
        return (long)((2 - stats.SkillCooltimeP) * (stats.NormalAttackHurtP * damage + recovery * health));
    }

    /// <summary>A troop's statistics with its confirmed talents, all owned equipment and the enchantments.</summary>
    public static SoldierBattleProperty ComputeSoldierBattleProperty(int soldierid, int level)
    {
        var talentState = UIManager.It.SoldierUnlockStates.ElementAtOrDefault(soldierid - 1);
        var property = SoldierHelper.GetSoldierProp(soldierid, level, talentState);
        var stats = SoldierBattleProperty.CreateBase(property);
        foreach (var (id, held) in GameInit.It.getedEquipDatas)
        {
            if (held.level >= 1)
                UtinityLogic.ComputeSoldierEquipProp(soldierid, EquipConfig.It.GetData(id), held.level, ref stats, ref property);
        }

        var enchantments = ResourceManager.It.AllEnchantmentManager.LocalEnchantmentData;
        AllEnchantmentManager.ComputeSoldierProp(enchantments, ref property, ref stats);
        return stats;
    }
}
