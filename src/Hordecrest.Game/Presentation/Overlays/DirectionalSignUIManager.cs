/*
 * Stores direction signs, one per index: ResetDirectionalSign adds or replaces a whole sign, after
 * which SetPose can move it.
 */
namespace Hordecrest.Game.Presentation;

/// <summary>Keeps the direction signs, by their index.</summary>
public sealed class DirectionalSignUIManager
{
    private readonly Dictionary<int, DirectionalSignSystem.DirectionalSign> signs = [];

    public static DirectionalSignUIManager It => Hosted.Shared<DirectionalSignUIManager>();

    public IReadOnlyDictionary<int, DirectionalSignSystem.DirectionalSign> Signs => signs;

    public void ResetDirectionalSign(in DirectionalSignSystem.DirectionalSign sign) => signs[sign.index] = sign;

    public void SetPose(in DirectionalSignSystem.DirectionalSign sign)
    {
        // An index not stored yet is ignored. Signs are structs, so the moved copy has to be
        // written back.
        if (signs.TryGetValue(sign.index, out var known))
            signs[sign.index] = known with { targetPos = sign.targetPos };
    }

    public void Clear() => signs.Clear();
}
