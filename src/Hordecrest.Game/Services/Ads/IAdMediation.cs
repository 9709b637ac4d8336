namespace Hordecrest.Game.Services;

/// <summary>The service behind advertisements and remote variables. It answers on the main thread, in a later frame.</summary>
public interface IAdMediation
{
    /// <summary>Raised whenever remote variables have arrived.</summary>
    event Action VariablesUpdated;

    /// <summary>Raised once the service is up, with whether the player must be asked for consent.</summary>
    event Action<bool> Initialized;

    event Action<AdUnit, AdReport> Reported;

    void Initialize(string sdkKey);

    /// <summary>A remote variable, or the empty text.</summary>
    string GetVariable(string name);

    void SetHasUserConsent(bool hasConsent);

    bool IsReady(AdUnit unit);

    void Load(AdUnit unit);

    void Show(AdUnit unit);
}
