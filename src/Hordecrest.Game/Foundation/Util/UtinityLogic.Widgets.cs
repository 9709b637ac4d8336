namespace Hordecrest.Game.Battle;

/// <summary>Ready-made behaviours for texts, buttons and icons.</summary>
public static partial class UtinityLogic
{
    private const float PressedScale = 0.95f;
    private const float PressSeconds = 0.2f;
    private const float HopHeight = 30;

    /// <summary>Binds a text to a key, so that it follows the language.</summary>
    public static void SetTextManyLanguage(Text text, int key)
    {
        var binding = text.Object.GetOrAdd<LanguagePitch>();
        binding.Enabled = true;
        binding.Key = key;
    }

    /// <summary>Has the target shrink while the button is held, in place of the button's tint.</summary>
    public static void AddButtonAnim(Selectable button, Transform target)
    {
        Tween? motion = null;
        void ScaleTo(float scale, Ease ease)
        {
            motion?.Kill();
            motion = target.TweenScale(new Vector3(scale, scale, 1), PressSeconds).Eased(ease).Unscaled();
        }

        void Press()
        {
            if (button.Responds)
                ScaleTo(PressedScale, Ease.InOutBounce);
        }

        void Release()
        {
            if (motion is not null)
                ScaleTo(1, Ease.OutBounce);
        }

        button.TintsOnPress = false;
        AddButtonContiueClick(button.Object, Press, Release, Release);
    }

    public static void AddButtonContiueClick(SceneObject button, Action down, Action up, Action exit)
    {
        var events = button.GetOrAdd<PointerEvents>();
        events.Pressed += down;
        events.Released += up;
        events.Exited += exit;
    }

    /// <summary>An endless hop, to draw the eye; kill the result to stop it.</summary>
    public static Tween AddLoopJumpAnimTips(Transform target, float jumpTime, float inteval)
    {
        float y = target.LocalPosition.Y;
        return new Sequence(target)
            .Append(target.TweenLocalY(y + HopHeight, jumpTime).Eased(Ease.InSine))
            .Append(target.TweenLocalY(y, jumpTime).Eased(Ease.OutSine))
            .AppendInterval(inteval)
            .Looped();
    }
}
