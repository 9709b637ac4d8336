namespace Hordecrest.Engine.Ui;

/// <summary>A behaviour on an interface object.</summary>
public abstract class UiBehaviour : Behaviour
{
    public RectTransform RectTransform => (RectTransform)Transform;

    public void SetActive(bool active) => Object.SetActive(active);
}
