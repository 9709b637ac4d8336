namespace Hordecrest.Game.Foundation;

/// <summary>The player's choice of music, sound and graphics quality.</summary>
public sealed class GameSetting
{
    public const int LowQuality = 0;
    public const int MediumQuality = 1;
    public const int HighQuality = 2;

    public bool MusicIsOn { get; set; } = true;

    public bool SoundIsOn { get; set; } = true;

    /// <summary>The graphics quality, by which battle systems and presenters also scale their work.</summary>
    public int viewOnIndex { get; set; } = MediumQuality;

    /// <summary>The most pixel rows that the world is drawn with.</summary>
    public int TargetHeight => viewOnIndex switch
    {
        LowQuality => 1136,
        MediumQuality => 1334,
        _ => 1920,
    };

    /// <summary>Puts the choices into effect.</summary>
    public void Setting()
    {
        AudioController.It.SettingMusic(MusicIsOn);
        AudioController.It.SettingBus(SoundIsOn);
        AudioController.SetQuality(viewOnIndex);
        ParticleEffectSystem.SetQuality(viewOnIndex);
        RENDERQUALITY
    }

    internal void Load()
    {
        MusicIsOn = StoredValue.Flag(ProfileKeys.Music, fallback: true);
        SoundIsOn = StoredValue.Flag(ProfileKeys.Sound, fallback: true);
        viewOnIndex = StoredValue.Int(ProfileKeys.Quality, MediumQuality, min: LowQuality, max: HighQuality);
    }

    internal void Save()
    {
        Prefs.SetInt(ProfileKeys.Music, MusicIsOn ? 1 : 0);
        Prefs.SetInt(ProfileKeys.Sound, SoundIsOn ? 1 : 0);
        Prefs.SetInt(ProfileKeys.Quality, viewOnIndex);
        Prefs.Flush();
    }
}
