/*
 * Keeps the player's choices in memory between three separate steps: Load fills them from the
 * store, Setting passes them to the audio, particle, render and camera code, and Save writes them
 * back. GameInit calls Load while it is created and Setting on its first frame. Later changes to
 * the switches reach the audio code only through Setting, and the store only through Save.
 */
namespace Hordecrest.Game.Foundation;

/// <summary>The player's choice of music, sound and graphics quality.</summary>
public sealed class GameSetting
{
    public const int LowQuality = 0;
    public const int MediumQuality = 1;
    public const int HighQuality = 2;

    private const int DefaultBattleUILevel = 1;
    private const int FullBattleUILevel = 2;

    public bool MusicIsOn { get; set; } = true;

    public bool SoundIsOn { get; set; } = true;

    /// <summary>The graphics quality, by which battle systems and presenters also scale their work.</summary>
    public int viewOnIndex { get; set; } = MediumQuality;

    /// <summary>Puts the choices into effect.</summary>
    public void Setting()
    {
        AudioController.It.SettingMusic(MusicIsOn);
        AudioController.It.SettingBus(SoundIsOn);
        AudioController.SetQuality(viewOnIndex);
        ParticleEffectSystem.SetQuality(viewOnIndex);
        RenderScene.Quality = RenderQuality.OfLevel(viewOnIndex);
        CameraPostEffectController.SetPostEffectOnOFF(false);
    }

    internal void Load()
    {
        MusicIsOn = StoredValue.Flag(ProfileKeys.Music, fallback: true);
        SoundIsOn = StoredValue.Flag(ProfileKeys.Sound, fallback: true);
        // A stored quality outside 0 to 2, say 3, is copied to its backup key, and MediumQuality
        // is stored and used instead.
        viewOnIndex = StoredValue.Int(ProfileKeys.Quality, MediumQuality, min: LowQuality, max: HighQuality);
        SettingPanel.BattleUILevel =
            StoredValue.Int(GameConst.BattleUILevel, DefaultBattleUILevel, min: 0, max: FullBattleUILevel);
    }

    internal void Save()
    {
        Prefs.SetInt(ProfileKeys.Music, MusicIsOn ? 1 : 0);
        Prefs.SetInt(ProfileKeys.Sound, SoundIsOn ? 1 : 0);
        Prefs.SetInt(ProfileKeys.Quality, viewOnIndex);
        Prefs.Flush();
    }
}
