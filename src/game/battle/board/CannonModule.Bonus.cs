namespace GameClient;

public sealed partial class CannonModule
{
    private readonly BonusTimers bonusTimers = new();

    public void Update()
    {
        if (Client.Ins.Game.Mode != GameMode.Normal || Client.Ins.Toturial.NowToturial < ToturialStep.Deploy)
            return;

        bonusTimers.AdvanceBox(Clock.Delta);
        bonusTimers.AdvanceUFO(Clock.Delta);
    }
}
