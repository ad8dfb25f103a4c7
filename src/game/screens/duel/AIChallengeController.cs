/*
 * Runs two timers that start together: one calls up a challenger, the other sends it away and
 * draws the times of the next round. ChallengeDialog sets IsOpenChallenge, which stops both while
 * the player decides.
 */
namespace UI;

/// <summary>Now and then puts up a challenger on the main board, who waits a few seconds and leaves.</summary>
public sealed class AIChallengeController : Singleton<AIChallengeController>, IFrameStep
{
    public required CommonRedPoint redPoint;

    private float _challengeTime;
    private float _challengeTimer;
    private float _challengeObsoleteTime;
    private float _challengeObsoleteTimer;

    /// <summary>The player is thinking it over, and the challenger waits.</summary>
    public bool IsOpenChallenge { get; set; }

    public void BtnChallenge() => ChallengeDialog.Show();

    public void RandomChallenge()
    {
        _challengeTime = Dice.Float(10, 15);
        // Counted from the same start as the arrival: draws of 12 and 4 bring the challenger at 12
        // seconds and remove it at 16.
        _challengeObsoleteTime = _challengeTime + Dice.Float(3, 6);
        _challengeTimer = _challengeObsoleteTimer = 0;
    }

    void IFrameStep.OnFrame()
    {
        if (IsOpenChallenge)
            return;
        if (_challengeTime <= _challengeTimer)
        {
            // Restarted so that a round calls up one challenger: at most about 6 seconds remain,
            // and another call would need at least 10.
            _challengeTimer = 0;
            Client.Ins.Battle.DoAIChallenge();
        }
        if (_challengeObsoleteTime <= _challengeObsoleteTimer)
        {
            Client.Ins.Battle.DefuseAIChallenge();
            RandomChallenge();
        }
        _challengeTimer += Clock.UnscaledDelta;
        _challengeObsoleteTimer += Clock.UnscaledDelta;
    }

    protected override void OnEnable()
    {
        redPoint.SetData(Client.Ins.Battle.ChallengeMark);
        RandomChallenge();
    }

    protected override void OnDisable() =>
        _challengeTime = _challengeTimer = _challengeObsoleteTime = _challengeObsoleteTimer = 0;
}
