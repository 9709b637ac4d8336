namespace Hordecrest.Engine.Ui;

/// <summary>A component that changes the vertices of the text on its object each time they are built.</summary>
public interface ITextEffect
{
    /// <summary>Gets the letters themselves, four vertices each, without their outline.</summary>
    void Modify(Span<UiMeshVertex> vertices);
}
