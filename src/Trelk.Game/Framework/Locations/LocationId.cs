namespace Trelk.Game.Framework.Locations;

/// <summary>Each name is also the name of the location's scene, and its key in the save.</summary>
public enum LocationId
{
    None = 0,
    Boot = 10,
    MainMenuCanvas = 20,
    RainbowTrelk = 30,
    GlassBridge = 40,
    SkateTrelk = 50,
    ColorBlockRun = 60,
    BikeLevelFirst = 70,
    EscapeFromPrison = 80,
    BlockWorldTrelk = 90,
    NetherBlockWorldTrelk = 100,
    EscapeFromSchool = 110,
    GirlTrelk = 120,
    ObstacleTrelk = 130,
    LavaRun = 140,
    Avalanche = 150,
    HideNSeekLogic = 160,
    Mingle = 170,
    RedLight = 180,
    EscapeFromCapybara = 190,
}
