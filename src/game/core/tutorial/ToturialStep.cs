namespace GameClient;

/// <summary>The tutorial's steps as the save numbers them, each named for what it waits to teach.</summary>
public static class ToturialStep
{
    public const int Buy = 0;
    public const int Merge = 1;
    public const int Deploy = 2;
    public const int Aim = 3;
    public const int RankUp = 4;
    public const int Stages = 5;
    public const int Shop = 6;
    public const int Finished = 7;
}
