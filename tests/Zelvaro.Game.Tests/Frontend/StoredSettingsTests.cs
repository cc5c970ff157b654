using App.Cameras;
using App.GUI;

namespace App.Tests.Frontend;

/// <summary>What is stored may be damaged by hand or by an older build: it never reaches the game out of range.</summary>
public sealed class StoredSettingsTests : WorldTest
{
    [Theory]
    [InlineData(float.NaN, 1, 0.38f)]
    [InlineData(float.PositiveInfinity, 1, 0.38f)]
    [InlineData(float.NegativeInfinity, 1, 0.38f)]
    [InlineData(-0.5f, 0, 0)]
    [InlineData(3f, 1, 1)]
    [InlineData(0.4f, 0.4f, 0.4f)]
    public void Damaged_settings_are_clamped_or_take_their_default(float stored, float volume, float sensitivity)
    {
        World.Preferences.WriteFloat(StoredSettings.MusicVolume, stored);
        World.Preferences.WriteFloat(StoredSettings.SensitivityXAxis, stored);

        Assert.Equal(volume, StoredSettings.Volume(StoredSettings.MusicVolume));
        Assert.Equal(sensitivity, PlayerCamera.StoredSensitivity(StoredSettings.SensitivityXAxis), 5);
    }
}
