namespace GameClient;

/// <summary>When the main field is due a reward box or the UFO. Every start of the game counts anew.</summary>
public sealed class BonusTimers
{
    private const float spawnRewardBoxTime = 45;
    private const float spawnUFOTime = 120;

    private float tempRewardBoxTime;
    private float tempUFOTime;

    /// <summary>Boxes since the last big one.</summary>
    private int littleRewardBoxSpawnNum;

    /// <summary>The count at which the box is big; 0 until the first box.</summary>
    private int bigRewardBoxSpawnNum;

    /// <summary>The box that has come due in those seconds, if any.</summary>
    public BoxType? AdvanceBox(float seconds)
    {
        if (!Interval.Elapse(ref tempRewardBoxTime, seconds, spawnRewardBoxTime))
            return null;

        var isBig = ++littleRewardBoxSpawnNum == bigRewardBoxSpawnNum;
        if (isBig)
            littleRewardBoxSpawnNum = 0;
        if (isBig || bigRewardBoxSpawnNum == 0)
            bigRewardBoxSpawnNum = Dice.Int(20, 26);
        return isBig ? BoxType.BigRewardBox : BoxType.LittleRewardBox;
    }

    /// <summary>Whether the UFO has come due in those seconds.</summary>
    public bool AdvanceUFO(float seconds) => Interval.Elapse(ref tempUFOTime, seconds, spawnUFOTime);
}
