namespace Hordecrest.Game.Menus;

/// <summary>The kit's offer to double a payout.</summary>
public static partial class Kit
{
    private const int DoubleItKey = 2604;

    /// <summary>A button, 170 high, that shows a video; the text is for the doubled gold.</summary>
    public static (RewardedAdsButton Video, Text Amount) DoublingButton(this Transform parent, Place place, string placement)
    {
        var face = parent.ButtonFace(place, ButtonColor.Gold).Named("DoubleBtn").RectTransform;
        face.Icon(Place.Left(104, 104, 26, 8), Art.Video);
        face.Label(Place.Fill(134, 14, 20, 96), DoubleItKey, 46);
        var amount = face.IconLabel(Place.Center(face.Width - 154, 56, 57, -24), Art.Gold, "", 42);
        face.Pressable();
        return (face.Add(new RewardedAdsButton { buttonName = placement }), amount);
    }
}
