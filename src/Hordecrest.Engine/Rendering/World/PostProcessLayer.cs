namespace Hordecrest.Engine.Rendering;

/// <summary>While enabled, grades the picture of the camera on its object.</summary>
public sealed class PostProcessLayer : Behaviour
{
    public List<PostProcessVolume> Volumes { get; } = [];

    public PostLook Look
    {
        get
        {
            PostLook look = default;
            foreach (var volume in Volumes)
            {
                if (Enabled && volume.Enabled)
                    look = look.Plus(volume.Look, Math.Clamp(volume.Weight, 0, 1));
            }

            return look;
        }
    }
}
