namespace Hordecrest.Playtest.Shots;

/// <summary>The stand-in video, and the popup that compensates the owner of an old save.</summary>
public sealed class ServiceShots : ShotSet
{
    public override IEnumerable<Shot> Shots() =>
    [
        new("video", _ => MAXSDKInit.Service.Show(AdUnit.RewardedVideo)) { SettleSeconds = 1.2f },
        new("compensation", game => game.RunUntil(() => Scene.Find<PublicPopupPanel>() is not null))
        {
            Setup = new()
            {
                Profile = store =>
                {
                    store.SetString("GameData", "1\n1\n0\n0");
                    store.SetString(ProfileKeys.Equipment, "150&4&0");
                },
            },
        },
    ];
}
