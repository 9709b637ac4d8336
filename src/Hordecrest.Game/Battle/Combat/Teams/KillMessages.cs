/*
 * TeamStateChangeSystem calls Announce once for each kill record. Announce looks up both teams in
 * the snapshot and picks either a victory message, where first blood and streaks matter, or one
 * that names only the victim. The first-blood flag is shared through GameOverOverSystem, so it
 * outlasts the call.
 */
using static Hordecrest.Game.Presentation.AudioController;

namespace Hordecrest.Game.Battle;

/// <summary>Announces the end of a team: a message, the announcer's voice, and a flourish for the player's kill.</summary>
internal static class KillMessages
{
    private const int DefeatedText = 11;
    private const int PerishedText = 12;
    private const int StreakEndedText = 92;
    private const int StreakText = 93;
    private const int PoisonedText = 119;

    public static void Announce(in KillMessageData kill, BattleSnapshot snapshot)
    {
        ref readonly var killer = ref snapshot.teamMaps.Find(kill.KillTeam);
        ref readonly var victim = ref snapshot.teamMaps.Find(kill.KilledTeam);
        if (!killer.entity.IsNull && !victim.entity.IsNull)
            AnnounceVictory(NameOf(killer), killer.teamData.KillAiNum, NameOf(victim), kill.killedTeamKillNum);
        else
            Show(kill.KillTeam == PoisonDamageSystem.PoisionEntity ? PoisonedText : PerishedText, NameOf(victim));

        // Tested apart from the messages, so the player's kill gets its sound, haptics and camera
        // effect whichever text was shown.
        if (kill.KillTeam == CreateTeamSystem.Self.MyTeam)
        {
            PlayGameSFX(GameSFXType.destroyEnemyTeam);
            ViberationMgr.Haptic(HapticPulse.HeavyImpact);
            CameraPostEffectController.KillATeam();
        }
    }

    private static void AnnounceVictory(string killer, int earlierKills, string victim, int victimKills)
    {
        // Only a victory with a known killer uses up first blood, and it replaces every other
        // message for that kill.
        if (!GameOverOverSystem.HasFirstBlood)
        {
            GameOverOverSystem.HasFirstBlood = true;
            Show(StreakText, killer, ResourceManager.GetKillNumString(earlierKills));
            PlayGameSFX(GameSFXType.sfx_vo_first_blood);
            return;
        }

        // One kill is no streak. A victim with 3 kills has its streak reported as 2, and the
        // killer's own streak may follow as a second message.
        bool endsStreak = victimKills > 1;
        if (endsStreak)
            Show(StreakEndedText, killer, victim, ResourceManager.GetKillNumString(victimKills - 1));

        if (earlierKills > 0)
        {
            Show(StreakText, killer, ResourceManager.GetKillNumString(earlierKills));
            // Counts on the announcer's sounds having consecutive values: one earlier kill plays
            // the sound after first blood, and high counts stop at the legendary one.
            var voice = GameSFXType.sfx_vo_first_blood + earlierKills;
            PlayGameSFX(voice < GameSFXType.sfx_vo_legendary ? voice : GameSFXType.sfx_vo_legendary);
        }
        else if (!endsStreak)
        {
            Show(DefeatedText, killer, victim);
        }
    }

    /// <summary>
    /// Team indices start at 1 here and the player names at 0.
    /// </summary>
    private static string NameOf(in TeamMap team) => ResourceManager.It.GetPlayerName(team.teamProperty.Index - 1).nick_name;

    private static void Show(int text, params object[] words) =>
        BattlefieldTextManager.It.AddBattlefieldText(LanguageConfig.Format(text, words), Color.White);
}
