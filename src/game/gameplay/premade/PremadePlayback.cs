/*
 * Walks a command list ahead of the runner, one Step at a time. Each Step applies at most one due
 * speed change and then performs at most one command, or one whole run of crystals. commendIndex
 * marks how far the list has been read, and speedChangeList holds the changes the runner has yet
 * to reach, so the playback is finished only when both are used up.
 */
using Brimdash.Game.Gameplay.Gates;
using Brimdash.Game.Gameplay.Runner;
using Brimdash.Game.Gameplay.Spawning;

namespace Brimdash.Game.Gameplay.Premade;

/// <summary>One run's way through the commands of a hand-made level.</summary>
internal sealed class PremadePlayback(IReadOnlyList<PremadeCommend> commends)
{
    // Commands are read well ahead of the runner, so a change of speed waits here until the runner gets there.
    private readonly Queue<(float Distance, SpeedCommend Change)> speedChangeList = [];
    private int commendIndex;

    public bool IsFinished => commendIndex >= commends.Count && speedChangeList.Count == 0;

    public void Step()
    {
        var runner = PlayerController.instance;
        // Changes leave in the order they were queued, so only the front one is checked, and this
        // happens whatever the spawn budget allows.
        if (speedChangeList.TryPeek(out var next) && runner.Transform.Position.Z >= next.Distance)
        {
            runner.ChangePlayerSpeed(next.Change.Speed, next.Change.Accelerate);
            speedChangeList.Dequeue();
        }

        if (SpawnManagerBehaviour.IsWithinBudget && commendIndex < commends.Count) Perform(commends[commendIndex++]);
    }

    private void Perform(PremadeCommend commend)
    {
        switch (commend)
        {
            case SpeedCommend change:
                // The current SpawnDistance is stored with the change because later commands move
                // it on.
                speedChangeList.Enqueue((GateController.SpawnDistance, change));
                break;
            case GateCommend gate:
                SpawnManager.Instance.SpawnPremadeGate(gate);
                break;
            case CrystalCommend first:
                SpawnManager.Instance.SpawnPremadeCrystal(TakeCrystalRun(first));
                break;
            case SpaceCommend space:
                GateController.SpawnDistance += space.GetDistance();
                break;
            case PattenCommend:
                // It marked its gate when the level was built.
                break;
            default:
                TvDebug.LogError($"Premade Commend Generation error : Wrong Type {commend.GetCommendType()}");
                break;
        }
    }

    private List<CrystalCommend> TakeCrystalRun(CrystalCommend first)
    {
        List<CrystalCommend> run = [first];
        // commendIndex is already past the first crystal: for crystals at 4 to 6 it enters as 5
        // and leaves as 7, the next command to perform. No bounds check is needed while the list
        // ends with a SpaceCommend, which PremadeLevelManager requires.
        for (; commends[commendIndex] is CrystalCommend crystal; commendIndex++) run.Add(crystal);
        return run;
    }
}
