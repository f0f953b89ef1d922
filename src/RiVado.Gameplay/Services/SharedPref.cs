/*
 * Holds key names as constants so that screens read and write the same preference entries;
 * changing a value leaves whatever was saved under the old key unread.
 */
using RiVado.Engine.Scenes;

namespace RiVado.Gameplay.Services;

/// <summary>The names of the preference keys that several screens share.</summary>
public sealed class SharedPref : Script
{
    public const string MusicLevel = "MusicLevel";
    public const string SoundLevel = "SoundLevel";
    public const string Coins = "Coins";
    public const string SelectedDino = "SelectedDino";
    public const string SelectedDinoSkin = "SelectedDinoSkin";
    public const string SelectedDinoEye = "SelectedDinoEye";
    public const string SelectedGun = "SelectedGun";
    public const string SelectedGunSkin = "SelectedGunSkin";
}
