/*
 * Checks the reading of binary animation files and the playing of their clips. SampleFile writes a
 * small file with two clips, Idle and Run, and Read passes its bytes through AnimationReader; the
 * tests then inspect the result, damage the bytes or hand the clips to a ClipPlayer. SampleFile's
 * field order must match the reader's.
 */
namespace Hordecrest.Game.Tests.Presentation;

public sealed class AnimationDataTests
{
    private const int Frames = 11;

    [Fact]
    public void A_file_with_root_motion_events_and_extra_bones_is_read_whole()
    {
        var data = Read(SampleFile(WrapMode.Loop));

        var run = data.listAniInfo[data.FindAnimationInfo("Run")];
        // The motion values count up from 0, six to a frame with velocity first, so the last of 11
        // frames holds 60 to 65.
        Assert.Equal((new Vector3(60, 61, 62), new Vector3(63, 64, 65)), (run.velocity[^1], run.angularVelocity[^1]));
        Assert.Equal(new AnimationEvent("Step", 0.5f, 7, "left", 0.25f, "dust"), Assert.Single(run.eventList));
        Assert.Equal(Frames, data.listAniInfo[data.FindAnimationInfo("Idle")].animationIndex);
        Assert.True(data.FindAnimationInfo("Dance") < 0);
        Assert.Equal(new Vector3(12, 13, 14), Assert.Single(data.extraBoneInfo!.extraBindPose).Translation);
    }

    [Fact]
    public void Damage_anywhere_in_a_file_is_refused_or_harmless()
    {
        byte[] file = SampleFile(WrapMode.Loop);
        for (int at = 0; at < file.Length; at++)
        {
            // A file cut short at any point must be refused, while a single changed byte may still
            // give a readable file; no other kind of exception may escape.
            Assert.Throws<InvalidDataException>(() => Read(file[..at]));
            Assert.True(Record.Exception(() => Read([.. file[..at], 0xFF, .. file[(at + 1)..]])) is null or InvalidDataException);
        }
        // Idle starts at row 11 and needs 11 rows, so 21 rows are one too few.
        Assert.Throws<InvalidDataException>(() => Read(SampleFile(WrapMode.Loop, textureRows: 2 * Frames - 1)));
    }

    [Theory]
    [InlineData(WrapMode.Once, 10, true)]
    [InlineData(WrapMode.Loop, 3, false)]
    [InlineData(WrapMode.PingPong, 7, false)]
    [InlineData(WrapMode.Hold, 10, false)]
    public void A_clip_wraps_as_its_mode_says(WrapMode mode, float frame, bool paused)
    {
        var player = new ClipPlayer(Read(SampleFile(mode)));
        player.PlayAnimation("Idle");
        // At 10 frames a second, 1.3 seconds reach frame 13, past the last frame, 10. Loop gives
        // 13 - 10 = 3 and PingPong 10 - 3 = 7. The second step shows that play goes on correctly
        // after the turn.
        player.UpdateAnimation(1.2f);
        player.UpdateAnimation(0.1f);

        Assert.Equal(frame, player.curFrame, tolerance: 0.001f);
        Assert.Equal(paused, player.IsPause);
    }

    private static InstanceAnimationInfo Read(byte[] file) => new AnimationReader(file).ReadFile();

    private static byte[] SampleFile(WrapMode idleMode, int textureRows = 2 * Frames)
    {
        static IEnumerable<object> Counting(int count) => Enumerable.Range(0, count).Select(number => (object)(float)number);
        int texelBytes = 3 * textureRows * BoneTexture.BytesPerTexel;
        object[] fields =
        [
            2,
            "Idle", Frames, 0, Frames, 10, false, (int)idleMode, 0,
            "Run", 0, 0, Frames, 10, true, 2, .. Counting(Frames * 6), 1, "Step", 0.5f, 7, "left", 0.25f, "dust",
            true, 1, "hand", .. Counting(16),
            1, 3, 1, 3, textureRows, texelBytes, new byte[texelBytes],
        ];
        var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        // Dynamic dispatch picks the Write overload by each value's runtime type, so writing 10f
        // for 10 would change the file's layout.
        foreach (dynamic field in fields)
            writer.Write(field);
        return file.ToArray();
    }
}
