namespace Hordecrest.Game.Presentation;

/// <summary>Logs the size of its object's tree at every return to the main menu, so that a leak shows.</summary>
public sealed class ChildCountLogTest : Behaviour
{
    /// <summary>Stands between the object's name and its count in the line, which is an error only to catch the eye.</summary>
    public const string CountWords = " 子物体个数是   ";

    protected override void OnFirstFrame()
    {
        ResourceManager.GameStateAddListener(Report);
        WhenDestroyed(() => ResourceManager.GameStateRemoveListener(Report));
    }

    private static int CountTree(Transform root) => 1 + root.Children.Sum(CountTree);

    private void Report(ResourceManager.GameState state)
    {
        if (state == ResourceManager.GameState.MainMenu)
            Log.Error(Object.Name + CountWords + CountTree(Transform).ToText());
    }
}
