/*
 * Shows and sets three volumes, turning slider values from 0 to 1 into -80 to 0 decibels and back.
 * Slider changes reach the mixer and PlayerData at once through Fade, but are saved only by Close.
 */
namespace ZelboPark.Game.Games.Runner;

/// <summary>The three volume sliders, and the way to a new runner game.</summary>
public sealed class SettingPopup : Component
{
    private const float k_MinVolume = -80;

    public required RunnerMixer mixer;
    public required Slider masterSlider;
    public required Slider musicSlider;
    public required Slider masterSFXSlider;
    public required LoadoutState loadoutState;
    public required DataDeleteConfirmation confirmationPopup;

    public void Open()
    {
        Node.Active = true;
        UpdateUI();
    }

    public void Close()
    {
        PlayerData.instance.Save();
        Node.Active = false;
    }

    public void UpdateUI()
    {
        // The inverse of Fade: -20 decibels is a quarter of the minimum, so the slider stands at
        // 0.75.
        masterSlider.Value = 1 - mixer.Master.Decibels / k_MinVolume;
        musicSlider.Value = 1 - mixer.Music.Decibels / k_MinVolume;
        masterSFXSlider.Value = 1 - mixer.Effects.Decibels / k_MinVolume;
    }

    public void DeleteData() => confirmationPopup.Open(loadoutState);

    public void MasterVolumeChangeValue(float value) => PlayerData.instance.masterVolume = Fade(mixer.Master, value);

    public void MusicVolumeChangeValue(float value) => PlayerData.instance.musicVolume = Fade(mixer.Music, value);

    public void MasterSFXVolumeChangeValue(float value) => PlayerData.instance.masterSFXVolume = Fade(mixer.Effects, value);

    /// <summary>
    /// The assignment's value is returned, so callers store in PlayerData the decibels, not the
    /// slider's value.
    /// </summary>
    private static float Fade(AudioGroup group, float value) => group.Decibels = k_MinVolume * (1 - value);
}
