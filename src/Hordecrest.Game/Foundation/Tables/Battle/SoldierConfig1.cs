namespace Hordecrest.Game.Foundation;

/// <summary>The soldier types, and how their hit points and attack grow with their level.</summary>
public sealed class SoldierConfig1 : BConfig<SoldierConfig1, SoldierConfig1.SoldierData>
{
    private const int LevelsPerLeap = 13;

    public override string ExcelName => "SoldierConfig";

    /// <summary>A type's row at a level, with the talents unlocked by then applied.</summary>
    public SoldierData GetData(int soldierType, int level, SoldierSperLevelConfig.UnlockState CurrentUnlockState)
    {
        var soldier = GetData(soldierType);
        var growth = (double)Power(soldier.developP, level - 1) * Power(soldier.perTenDevelepP, (level - 1) / LevelsPerLeap);
        soldier.HP = (long)(growth * soldier.HP);
        soldier.Damage = (long)(growth * soldier.Damage);
        return SoldierSperLevelConfig.It.ConputeAdd(soldier, level, CurrentUnlockState);
    }

    protected override SoldierData StringToData(TableRow row) => new()
    {
        ID = row.Int("ID"),
        ModScale = row.Float("ModScale"),
        ModID = row.Int("ModID"),
        SkinRadius = row.Float("SkinRadius"),
        physicRadius = row.Float("physicRadius"),
        HP = (long)row.Big("HP"),
        Damage = (long)row.Big("Damage"),
        RotateSpeed = row.Float("RotateSpeed"),
        MoveSpeed = row.Float("MoveSpeed"),
        MoveSpeedBattle = row.Float("MoveSpeedBattle"),
        LineIndexInTeam = row.Int("LineIndexInTeam"),
        RandomPosInLine = row.Int("RandomPosInLine") == 1,
        MoveType = row.Int("MoveType"),
        PhysicMass = row.Float("PhysicMass"),
        SkillTypes = row.Ints("SkillTypes"),
        SkillTypeSP = row.Floats("SkillTypeSP"),
        developP = row.Float("developP"),
        perTenDevelepP = row.Float("perTenDevelepP"),
        priceP = row.Float("priceP"),
        price = row.Int("price"),
        nameID = row.Int("nameID"),
        offlineAward = row.Int("offlineAward"),
        offlineAwardP = row.Float("offlineAwardP"),
        TalentUnlockLevels = row.Ints("TalentUnlockLevels"),
        atk_speed = 1f,
        damage_per = 1f,
        critHurt = SoldierData.BaseCritHurt,
        wasHitP = 1f,
    };

    private static float Power(float factor, int exponent) => (float)Math.Pow(factor, exponent);

    /// <summary>One soldier type, at level 1 unless it was asked for at a level.</summary>
    public struct SoldierData
    {
        public const float BaseCritHurt = 2f;

        public int ID;
        public float ModScale;
        public int ModID;

        /// <summary>Extra reach granted to whoever attacks this type.</summary>
        public float SkinRadius;
        public float physicRadius;
        public long HP;
        public long Damage;
        public float RotateSpeed;
        public float MoveSpeed;

        /// <summary>Speed while chasing a target.</summary>
        public float MoveSpeedBattle;

        /// <summary>The formation line, 1 to 15.</summary>
        public int LineIndexInTeam;
        public bool RandomPosInLine;

        /// <summary>1 is kept on the ground, 2 at a fixed height; any other moves freely.</summary>
        public int MoveType;
        public float PhysicMass;

        /// <summary>Growth of hit points and attack per level.</summary>
        public float developP;

        /// <summary>Further growth every thirteen levels.</summary>
        public float perTenDevelepP;

        /// <summary>Growth of the upgrade price per level.</summary>
        public float priceP;
        public int price;
        public int nameID;
        public int offlineAward;

        /// <summary>Growth of the offline gold per level.</summary>
        public float offlineAwardP;

        // Battle statistics that start alike for every type; talents, equipment and enchantments change them.
        public float debuffP_add;
        public float atk_speed;
        public float hp_add_speed;
        public float damage_per;
        public float reduce_fix;
        public float suck_blood;
        public float critP;
        public float critHurt;
        public float bounceP;
        public float wasHitP;

        /// <summary>Skill ids by slot; slot 0 is the normal attack.</summary>
        public int[] SkillTypes { readonly get => field ?? []; set; }

        /// <summary>By slot, the chance that a usable skill is chosen.</summary>
        public float[] SkillTypeSP { readonly get => field ?? []; set; }

        public int[] TalentUnlockLevels { readonly get => field ?? []; set; }
    }
}
