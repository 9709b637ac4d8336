/*
 * Creates the icons that show a currency being gained or spent. FlightOf picks the currency's
 * sprite, start area and counter. CreateGetEffectNew sends icons from the start area to the
 * counter, and CreateCostEffect2Target sends them from the counter to a given target. The count is
 * a number of icons, and neither method changes what the player owns.
 */
namespace Hordecrest.Game.Menus;

/// <summary>The icons that fly into and out of the top bar's counters.</summary>
public sealed partial class UIManager
{
    private const float ScatterHalfWidth = 400;
    private const float LowestDrop = 200;
    private const float HighestDrop = 400;
    private const float CostFlightSeconds = 1;
    private const float CostFlightSway = 270;

    public required CurrencyFlight GoldFlight { get; init; }
    public required CurrencyFlight GemFlight { get; init; }
    public required CurrencyFlight EnargyFlight { get; init; }

    public void CreateGoldGetEffectNew(int count) => CreateGetEffectNew(ShopConfig.CurrencyType.Gold, count);

    public void CreateGemGetEffectNew(int count) => CreateGetEffectNew(ShopConfig.CurrencyType.Gem, count);

    public void CreateEnargyGetEffectNew(int count) => CreateGetEffectNew(ShopConfig.CurrencyType.Enargy, count);

    public void CreateGetEffectNew(ShopConfig.CurrencyType type, int count)
    {
        var flight = FlightOf(type);
        // A new gain replaces the icons still in this area. A count of 0 also clears it and plays
        // the sound, but adds no icons.
        flight.StartArea.DestroyChildren();
        AudioController.PlayGameSFX(AudioController.GameSFXType.goldCollect);
        // The icons are children of the start area, so the counter's position is converted to that
        // area's own coordinates.
        var counter = flight.StartArea.InverseTransformPoint(flight.Counter.Position);
        for (int i = 0; i < count; i++)
        {
            // Both points given to Shoot share this x and differ only in height, such as (120,
            // 300) and (120, 0).
            float x = Rng.Cosmetic.NextFloat(-ScatterHalfWidth, ScatterHalfWidth);
            float y = Rng.Cosmetic.NextFloat(LowestDrop, HighestDrop);
            flight.CreateIcon().Add(new GoldGetEffect1()).Shoot(new Vector3(x, y, 0), new Vector3(x, 0, 0), counter);
        }
    }

    public void CreateCostEffect2Target(ShopConfig.CurrencyType type, int count, Vector3 targetPos)
    {
        var flight = FlightOf(type);
        for (int i = 0; i < count; i++)
        {
            var icon = flight.CreateIcon();
            // CreateIcon places the icon in the start area, so it has to be moved to the counter
            // before it sets off.
            icon.Position = flight.Counter.Position;
            icon.AddCurrencyTrail();
            icon.Add(new UI_Fly_2_Target()).Init(CostFlightSeconds, targetPos, Vector3.Zero, CostFlightSway);
        }
    }

    /// <summary>
    /// Every type without a flight of its own uses the gold one.
    /// </summary>
    private CurrencyFlight FlightOf(ShopConfig.CurrencyType type) => type switch
    {
        ShopConfig.CurrencyType.Gem => GemFlight,
        ShopConfig.CurrencyType.Enargy => EnargyFlight,
        _ => GoldFlight,
    };
}
