namespace Hordecrest.Game.Foundation;

/// <summary>The objects that skills summon.</summary>
public sealed class SummomConfig : BConfig<SummomConfig, SummomConfig.SummonDataClass>
{
    public enum FollowWho
    {
        NotFollow = 0,
        FollowTarget = 1,
    }

    public override string ExcelName => "Summon";

    protected override SummonDataClass StringToData(TableRow row) => new(row.Text("ResourceName"), new SummonData
    {
        ID = row.Int("ID"),
        LifeTime = row.Float("LifeTime"),
        FollowReleaserDie = row.Int("FollowReleaserDie") > 0,
        FollowWho = (FollowWho)row.Int("FollowWho"),
        VFXID = row.Int("VFXID"),
        AttackVFXID = row.Int("AttackVFXID"),
        SFXID = row.Int("SFXID"),
    });

    /// <summary>A summon's values and the name of its template.</summary>
    public sealed record SummonDataClass(string ResourceName, SummonData data);

    /// <summary>The values that a summon carries with it.</summary>
    public struct SummonData
    {
        public int ID;
        public float LifeTime;

        /// <summary>The summon ends when its releaser is gone.</summary>
        public bool FollowReleaserDie;
        public FollowWho FollowWho;
        public int VFXID;
        public int AttackVFXID;
        public int SFXID;
    }
}
