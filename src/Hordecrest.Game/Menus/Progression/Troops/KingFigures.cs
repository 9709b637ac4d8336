namespace Hordecrest.Game.Menus;

/// <summary>The king's name, level and power, as his card and the enchantment tree show them.</summary>
public sealed record KingFigures(Text KingNameT, Text KingLevelT, Text KingPowerT)
{
    public void Refresh()
    {
        int level = GameInit.It.kingLevel;
        KingNameT.Value = ResourceManager.It.GetLocalPlayerName();
        KingLevelT.Value = level.ToText();
        KingPowerT.Value = ConvertTools.NumToString(SoldierUIItem.PowerCompute(SoldierTypes.King, level));
    }
}
