namespace Hordecrest.Game.Services;

/// <summary>A partner's name, which opens its privacy policy in the browser.</summary>
public sealed class LinkText : UiBehaviour
{
    public required Text Label { get; init; }
    public required Image Arrow { get; init; }
    public required Button Button { get; init; }

    /// <summary>Only an https link is kept: any other kind could make the system open a file or start a program.</summary>
    public Uri? url { get; private set; }

    public void Init(string showText, string? link)
    {
        Label.Value = showText;
        url = Uri.TryCreate(link, UriKind.Absolute, out var parsed) && parsed.Scheme == Uri.UriSchemeHttps ? parsed : null;
        Button.Interactable = url is not null;
        Arrow.SetActive(url is not null);
        Button.Clicked += OnPointerClick;
    }

    public void OnPointerClick()
    {
        if (url is not null)
            Device.Current.OpenLink(url);
    }
}
