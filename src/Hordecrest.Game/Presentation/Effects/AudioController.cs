/*
 * Turns sound requests into mixer calls. The static play methods put records in the queues of the
 * shared State, and OnUpdate empties those queues, dropping world sounds that lie too far outside
 * the picture. A summon also gets an anchor object that its looping sound follows: a spawn makes
 * it, follow requests move it, and a dying request fades the sound and later destroys the anchor.
 * Music, muting and the slow-motion ending bypass the queues and act on the mixer at once.
 */
using System.Collections.Concurrent;

namespace Hordecrest.Game.Presentation;

/// <summary>Plays every sound of the game. Requests are queued from any thread and handed to the mixer once a frame.</summary>
public sealed partial class AudioController : Behaviour
{
    public const int NormalState = 1;
    public const int DefeatState = 3;
    public const int VictoryState = 4;

    private const float HearingRadius = 4;
    private const float SummonHearingRadius = 8;
    private const float SlowMotionPitch = 0.2f;
    private const float SummonFadeSeconds = 1;
    private const float SummonAnchorLingerSeconds = 2;

    /// <summary>
    /// Keyed by Entity.Index without the version. An entry lives from StartSummonSound to
    /// EndSummonSound, and its presence means that a looping sound was started.
    /// </summary>
    private readonly Dictionary<int, Transform> SummonTransformForAudio = [];

    public static AudioController It => Hosted<AudioController>.Value;

    /// <summary>True while the player has sound switched off.</summary>
    public static bool MuteBus => Shared.MuteBus;

    /// <summary>
    /// The play methods go through this and not through It, so queuing does not depend on OnCreate
    /// having set the instance.
    /// </summary>
    private static State Shared => Hosted.Shared<State>();

    public static void PlaySoldier(int soldierID, SoldierSoundType type, Vector3 pos) =>
        Shared.PlaySoldierQueue.Enqueue(new SoldierPlayEvent(soldierID, type, pos));

    public static void SkillPlay(int skillID, Vector3 pos) => Shared.SkillPlayQueue.Enqueue(new SkillPlayEvent(skillID, pos));

    public static void PlayProjectile(int projectileID, ProjectileSoundType type, Vector3 pos) =>
        Shared.PlayProjectileQueue.Enqueue(new ProjectilePlayEvent(projectileID, type, pos));

    public static void PlayGameSFX(GameSFXType type) => Shared.GameSFXPlayQueue.Enqueue(new GameSFXPlayEvent(type));

    /// <summary>
    /// The arms are tried in order, so dying is matched before the quality test. Below HighQuality
    /// a spawn or follow gets a null queue, and the request is dropped.
    /// </summary>
    public static void PlaySummon(int sfxID, Entity summonEntity, SummonSoundType type, Vector3 pos)
    {
        // An end is let through at any quality: a loop that began before the setting was lowered must still stop.
        var queue = type switch
        {
            SummonSoundType.dying => Shared.DyingSummonQueue,
            _ when Shared.Quality < GameSetting.HighQuality => null,
            SummonSoundType.spawn => Shared.SpawnSummonQueue,
            SummonSoundType.follow => Shared.FollowSummonQueue,
            _ => null,
        };
        queue?.Enqueue(new SummonPlayEvent(sfxID, summonEntity, pos));
    }

    public static void SetQuality(int quality) => Shared.Quality = quality;

    public void SettingMusic(bool music) => Mixer.It.Music.IsMuted = !music;

    public void SettingBus(bool soundOn)
    {
        // Remembered as well as applied, because SetState reads it back when it decides whether
        // announcements may sound again.
        Shared.MuteBus = !soundOn;
        foreach (var bus in SoundNames.Buses)
            Mixer.It.GetBus(bus).IsMuted = !soundOn;
    }

    /// <summary>Slows the battle's sounds and holds back its announcements for the ending, or undoes that.</summary>
    public static void SetState(int state)
    {
        // Any other number, 2 for instance, leaves pitch and muting as they are.
        if (state is not (NormalState or DefeatState or VictoryState))
            return;

        var ending = state != NormalState;
        Mixer.It.GetBus(SoundNames.BattleBus).Pitch = ending ? SlowMotionPitch : 1;
        // Returning to NormalState must not override the player's choice: with sound off this is
        // false || true, and the announcements stay muted.
        Mixer.It.GetBus(SoundNames.AnnouncementBus).IsMuted = ending || MuteBus;
    }

    public static void BattleStart() => Mixer.It.StartPlaylist(SoundNames.BattleMusic);

    public static void GameOver() => Mixer.It.StopPlaylist(SoundNames.BattleMusic);

    public static void StartMainScreen() => Mixer.It.StartPlaylist(SoundNames.MenuMusic);

    public static void StopMainScreen() => Mixer.It.StopPlaylist(SoundNames.MenuMusic);

    protected override void OnCreate()
    {
        Hosted<AudioController>.Value = this;
        // Maps the viewport's 0 to 1 onto -1 to 1 for the mixer: the centre 0.5 becomes 0, and
        // 0.75 becomes 0.5.
        Mixer.It.Locate = position => CameraFollowSystem.camera.WorldToViewportPoint(position).XY() * 2 - Vector2.One;
    }

    protected override void OnUpdate()
    {
        var queues = Shared;
        while (queues.PlaySoldierQueue.TryDequeue(out var soldier))
        {
            if (IsHeard(soldier.Pos, HearingRadius))
                Mixer.It.PlayAt(SoundNames.Soldier(soldier.ID, soldier.Type), soldier.Pos);
        }

        while (queues.SkillPlayQueue.TryDequeue(out var skill))
        {
            if (IsHeard(skill.Pos, HearingRadius))
                Mixer.It.PlayAt(SoundNames.Skill(skill.ID), skill.Pos);
        }

        while (queues.PlayProjectileQueue.TryDequeue(out var projectile))
        {
            if (IsHeard(projectile.Pos, HearingRadius))
                Mixer.It.PlayAt(SoundNames.Projectile(projectile.ID, projectile.Type), projectile.Pos);
        }

        while (queues.GameSFXPlayQueue.TryDequeue(out var sound))
            Mixer.It.Play(sound.Type.ToString());
        // Summon queues are emptied in the order spawn, follow, dying. One that began, moved and
        // ended since the last frame thus gets its anchor, has it moved, and then gives it up;
        // taking ends first would find no anchor and leave the loop running.
        while (queues.SpawnSummonQueue.TryDequeue(out var spawned))
            StartSummonSound(spawned);
        // A move for a summon without an anchor is ignored, as when its spawn was dropped for low
        // quality.
        while (queues.FollowSummonQueue.TryDequeue(out var moved))
            SummonTransformForAudio.GetValueOrDefault(moved.SummonEntity.Index)?.Position = moved.Pos;
        while (queues.DyingSummonQueue.TryDequeue(out var ended))
            EndSummonSound(ended);
    }

    /// <summary>
    /// Output is tested first, so the camera is not consulted when there is nothing to play on. The
    /// radius lets in sounds from a little beyond the screen's edge.
    /// </summary>
    private static bool IsHeard(Vector3 position, float radius) =>
        Mixer.It.HasOutput && Utility.DoPostInScreen(position, CameraFollowSystem.camera, radius);

    private static void PlaySummonOnce(SummonPlayEvent summon, SummonSoundType type)
    {
        if (IsHeard(summon.Pos, SummonHearingRadius))
            Mixer.It.PlayAt(SoundNames.Summon(summon.SFXID, type), summon.Pos);
    }

    private void StartSummonSound(SummonPlayEvent summon)
    {
        var index = summon.SummonEntity.Index;
        // A second spawn under a live index is logged and refused. Replacing the anchor would
        // leave the first loop with no entry through which to end it.
        if (SummonTransformForAudio.ContainsKey(index))
        {
            Log.Error(summon.SummonEntity.ToString());
            Log.Error("啥？已经spawn过这个Summon Entity ID了 Entity.Index 和 Entity.Version一起才能确定一个唯一的ID 那么怎么做呢？");
            return;
        }

        var anchor = SummonTransformForAudio[index] = new SceneObject($"{index}", Transform).Transform;
        anchor.Position = summon.Pos;
        PlaySummonOnce(summon, SummonSoundType.spawn);
        // Started without the hearing test that the spawn sound gets, since the anchor may move
        // into the picture later.
        Mixer.It.PlayFollowing(SoundNames.Summon(summon.SFXID, SummonSoundType.follow), anchor);
    }

    private void EndSummonSound(SummonPlayEvent summon)
    {
        // Ends arrive at any quality, so one may come for a summon whose spawn was never let
        // through.
        if (!SummonTransformForAudio.Remove(summon.SummonEntity.Index, out var anchor))
            return;

        PlaySummonOnce(summon, SummonSoundType.dying);
        Mixer.It.FadeOutFollowing(anchor, SummonFadeSeconds);
        // The anchor stays for 2 seconds against a fade of 1, so the fading sound still has a
        // transform to follow.
        After(SummonAnchorLingerSeconds, anchor.Object.Destroy);
    }

    private sealed class State
    {
        public readonly ConcurrentQueue<SoldierPlayEvent> PlaySoldierQueue = new();
        public readonly ConcurrentQueue<SkillPlayEvent> SkillPlayQueue = new();
        public readonly ConcurrentQueue<ProjectilePlayEvent> PlayProjectileQueue = new();
        public readonly ConcurrentQueue<GameSFXPlayEvent> GameSFXPlayQueue = new();
        public readonly ConcurrentQueue<SummonPlayEvent> SpawnSummonQueue = new();
        public readonly ConcurrentQueue<SummonPlayEvent> FollowSummonQueue = new();
        public readonly ConcurrentQueue<SummonPlayEvent> DyingSummonQueue = new();
        public int Quality = GameSetting.HighQuality;
        public bool MuteBus;
    }
}
