namespace GameClient;

public enum UFOBonus
{
    FourCannon = 0,

    /// <summary>The offer dialog can show it, but no UFO brings it.</summary>
    DoubleSpeed = 1,
    FiveCoin = 2,
}
