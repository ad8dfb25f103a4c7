/*
 * Names the bonus kinds, by which a reward box opens and is saved.
 */
namespace GameClient;

public enum BoxType
{
    LittleRewardBox = 0,
    BigRewardBox = 1,
    UFO = 2,
}
