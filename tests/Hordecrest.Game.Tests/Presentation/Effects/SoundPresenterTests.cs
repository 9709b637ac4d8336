/*
 * Checks by listening which sounds the audio controller lets through. A test queues a sound and
 * calls Hears, which runs a frame so that the controller acts, renders the mix itself and looks
 * for a sample above the silence limit. The mix moves on by the length rendered and not by the
 * battle's frames, so long waits cost no game time.
 */
using static Hordecrest.Game.Presentation.AudioController;

namespace Hordecrest.Game.Tests.Presentation;

public sealed class SoundPresenterTests : IDisposable
{
    private const int Arrow = 1, Blizzard = 1;
    private const float Silence = 0.001f;

    private readonly StagedBattle battle = HudStage.Begin();

    public SoundPresenterTests() => Mixer.It.ConnectOutput();

    public void Dispose() => battle.Dispose();

    [Theory]
    [InlineData(0, true)]
    [InlineData(20, false)]
    public void AShotIsHeardOnlyInView(float x, bool isHeard)
    {
        PlayProjectile(Arrow, ProjectileSoundType.hit, new Vector3(x, 0, 0));
        Assert.Equal(isHeard, Hears(seconds: 0.5f));
    }

    [Theory]
    [InlineData(true, NormalState, true)]
    [InlineData(true, VictoryState, false)]
    [InlineData(false, NormalState, false)]
    public void AnnouncementsNeedTheSoundSwitchAndARunningBattle(bool soundOn, int state, bool isHeard)
    {
        It.SettingBus(soundOn);
        // Passing through defeat first makes the normal state a real return from an ended battle.
        SetState(DefeatState);
        SetState(state);
        PlayGameSFX(GameSFXType.sfx_vo_first_blood);
        Assert.Equal(isHeard, Hears(seconds: 0.5f));
    }

    [Fact]
    public void ASummonIsHeardAtHighQualityUntilItEnds()
    {
        var summon = battle.Entities.Create();
        SetQuality(GameSetting.MediumQuality);
        PlaySummon(Blizzard, summon, SummonSoundType.spawn, Vector3.Zero);
        Assert.False(Hears(seconds: 1));

        SetQuality(GameSetting.HighQuality);
        PlaySummon(Blizzard, summon, SummonSoundType.spawn, Vector3.Zero);
        // Skips 10 seconds before it listens, so a sound that played once and stopped early would
        // fail.
        Assert.True(Hears(seconds: 1, after: 10));

        PlaySummon(Blizzard, summon, SummonSoundType.dying, Vector3.Zero);
        // The first 4 seconds after the end are left out, which gives the sound time to fade.
        Assert.False(Hears(seconds: 1, after: 4));
    }

    /// <summary>Lets the presenter play what is queued, and listens to a stretch of the mix.</summary>
    private bool Hears(float seconds, float after = 0)
    {
        battle.RunFrames();
        // Renders the skipped stretch and drops it; with 0 the buffer is empty.
        Render(after);
        return Render(seconds).Any(sample => Math.Abs(sample) > Silence);

        static float[] Render(float length)
        {
            // Holds a sample per channel for each step of time, so half a second takes half the
            // sample rate times the channels.
            var samples = new float[(int)(length * Mixer.SampleRate) * Mixer.Channels];
            Mixer.It.Render(samples);
            return samples;
        }
    }
}
