namespace Hordecrest.Game.Presentation;

/// <summary>The signs that point at teams and special drops.</summary>
public sealed class DirectionalSignSystem
{
    /// <summary>One sign. Its index is a team's index or an entity's; a power below one hides it.</summary>
    public struct DirectionalSign
    {
        public Entity entity;
        public int index;
        public long power;
        public int Ranking;
        public Vector3 targetPos;
        public bool isfighting;
        public SignType signType;
        public int quality;

        /// <summary>What a sign points at.</summary>
        public enum SignType
        {
            BattleTeam = 0,
            CreateWildSkillTipUI = 1,
            SperWildTeam = 2,
        }
    }
}
