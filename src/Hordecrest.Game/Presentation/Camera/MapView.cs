namespace Hordecrest.Game.Presentation;

/// <summary>Makes the object that shows a map; destroying it takes the map away.</summary>
public static class MapView
{
    public static SceneObject Create(MapData map)
    {
        var view = new SceneObject(map.SceneName);
        view.Add(new SceneryRenderer { Path = MapData.SceneryPathOf(map.SceneName) });
        return view;
    }
}
