namespace Hordecrest.Game.Presentation;

/// <summary>Plays the clips of one copy of a model: the frame it has reached, and the cross-fade from the clip before.</summary>
public sealed class ClipPlayer(InstanceAnimationInfo? data)
{
    private AnimationInfo? previous;
    private float preAniFrame;
    private float transitionDuration;
    private float transitionTimer;

    /// <summary>1 forward, -1 on the way back of a ping-pong, 0 paused at the end of a clip.</summary>
    private int speedParameter = 1;

    /// <summary>Null until a clip is played, and always for a model without animation data.</summary>
    public AnimationInfo? Current { get; private set; }

    public float curFrame { get; private set; }

    public float playSpeed { get; set; } = 1;

    /// <summary>How far the cross-fade has come; 1 when there is none.</summary>
    public float transitionProgress { get; private set; } = 1;

    public bool IsPause => speedParameter == 0;

    public AnimationInfo? Find(string name) =>
        data?.FindAnimationInfo(name) is >= 0 and int index ? data.listAniInfo[index] : null;

    /// <summary>Cuts to the start of a clip, unless that clip is already running.</summary>
    public void PlayAnimation(string name)
    {
        if (data is null || (Current?.animationName == name && !IsPause))
            return;

        transitionProgress = 1;
        if (Find(name) is not { } clip)
        {
            Log.Warning("The requested animation index is out of the count.");
            return;
        }

        (previous, preAniFrame) = (Current, MathF.Floor(curFrame + 0.5f));
        (Current, curFrame, speedParameter) = (clip, 0, 1);
    }

    public void CrossFade(string name, float seconds)
    {
        var before = Current;
        PlayAnimation(name);
        if (Current == before)
            return;

        (transitionDuration, transitionTimer) = (seconds, 0);
        transitionProgress = seconds > 0 ? 0 : 1;
    }

    public void UpdateAnimation(float seconds)
    {
        if (Current is not { } clip || IsPause)
            return;

        if (transitionProgress < 1)
        {
            transitionTimer += seconds;
            transitionProgress = MathF.Min(transitionTimer / transitionDuration, 1);
        }

        int last = clip.totalFrame - 1;
        curFrame += playSpeed * speedParameter * seconds * clip.fps;
        if (curFrame < 0 || curFrame > last)
            curFrame = Math.Clamp(Wrap(clip.wrapMode, last), 0, last);
    }

    /// <summary>Queues the mesh in the present pose. Nothing is drawn before a clip plays.</summary>
    public void Draw(RenderQueue queue, Mesh mesh, MeshInstance instance)
    {
        if (Current is not { } clip)
            return;

        instance.Frame = clip.animationIndex + curFrame;
        if (transitionProgress < 1 && previous?.textureIndex == clip.textureIndex)
            (instance.PreviousFrame, instance.Transition) = (previous.animationIndex + preAniFrame, transitionProgress);
        queue.Batch(mesh, bones: data!.textures.boneTexture[clip.textureIndex]).Add(instance);
    }

    private float Wrap(WrapMode mode, int last)
    {
        bool beforeStart = curFrame < 0;
        switch (mode)
        {
            case WrapMode.Loop:
                return beforeStart ? curFrame + last : curFrame - last;
            case WrapMode.PingPong:
                speedParameter = beforeStart ? 1 : -1;
                return beforeStart ? -curFrame : 2 * last - curFrame;
            case WrapMode.Default or WrapMode.Once:
                speedParameter = 0;
                return curFrame;
            default:
                return curFrame;
        }
    }
}
