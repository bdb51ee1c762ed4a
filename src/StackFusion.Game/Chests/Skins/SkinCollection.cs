namespace StackFusion.Game.Chests.Skins;

/// <summary>The patterns that cubes can wear. The numbers are stored on the device, so they never change.</summary>
public enum SkinCollection
{
    Default = 0,
    Star = 1,
    Heart = 2,
    Ghost = 3,
    Armour = 4,
    Dragnet = 5,
    Future = 6,
    Tesseract = 7,
    Bubble = 8,
    Clock = 9,
    Grid = 10,
    Magma = 11,
    Chip = 12,
    Cloudlet = 13,
    Gear = 14,
    Geometry = 15,
    Critter = 16,
    Oyu = 17,
}
