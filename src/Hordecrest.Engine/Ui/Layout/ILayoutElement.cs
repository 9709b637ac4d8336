namespace Hordecrest.Engine.Ui;

/// <summary>A component that knows how much room its content wants.</summary>
public interface ILayoutElement
{
    float PreferredWidth { get; }

    /// <summary>The height wanted at the present width.</summary>
    float PreferredHeight { get; }
}
