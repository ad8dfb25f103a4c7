namespace GameClient;

public sealed partial class RestingBaseManager : IFrameStep
{
    /// <summary>The pause before each automatic merge, which lets the player see what is merged.</summary>
    private const float LookSeconds = 0.5f;

    /// <summary>An automatic run is under way.</summary>
    public bool isComposing { get; private set; }

    /// <summary>Requests that wait for a run.</summary>
    public int composeNum { get; private set; }

    /// <summary>The levels on the bench at the last rebuild, each once, lowest first.</summary>
    public IEnumerable<int> CannonLvList => CannonList.Select(cannon => cannon.Data.Level).Distinct().Order();

    /// <summary>Starts a run if one can start; otherwise <paramref name="isAddNum"/> keeps the request for later.</summary>
    public void AutoCompose(bool isAddNum)
    {
        if (!isInited)
            return;
        if (Client.Ins.Player.IsAutoCompose && !isComposing)
        {
            isComposing = true;
            composeNum = Math.Max(0, composeNum - 1);
            this.Run(Compose());
        }
        else if (isAddNum)
        {
            composeNum++;
        }
    }

    void IFrameStep.OnFrame()
    {
        if (composeNum > 0)
            AutoCompose(isAddNum: false);
    }

    /// <summary>One run, which merges at most one pair.</summary>
    private IEnumerator<Wait> Compose()
    {
        RefreshCannonList();
        yield return Wait.Seconds(LookSeconds);
        if (LowestPair() is var (target, mover))
        {
            target.IsCanHandCompose = mover.IsCanHandCompose = false;
            mover.Compose(target);
            yield return Wait.Seconds(Cannon.AutoMergeSeconds);
        }
        isComposing = false;
    }

    private (Cannon Target, Cannon Mover)? LowestPair()
    {
        foreach (var level in CannonLvList)
        {
            var free = CannonList.Where(cannon =>
                cannon.Data.Level == level && !cannon.isDraging && !cannon.IsAwaitingSale
            );
            if (
                free.ToList() is [{ IsComposing: false } target, { IsComposing: false } mover, ..]
                && Client.Ins.Cannon.IsCannonCompose(target.Data, mover.Data)
            )
                return (target, mover);
        }
        return null;
    }
}
