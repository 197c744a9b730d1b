namespace Brimdash.Game.Gameplay.Premade;

/// <summary>Strings a level's commands together, marking the ends of gate patterns and of crystal runs.</summary>
internal sealed class CommendListBuilder
{
    public const string MisplacedCommend = "Premade Error Commend";

    private int crystalsInRun;

    public List<PremadeCommend> Commends { get; } = [];

    /// <summary>The number of the crystal run that the next crystal belongs to.</summary>
    public int RunNumber { get; private set; }

    public void Add(PremadeCommend commend)
    {
        switch (commend)
        {
            case CrystalCommend:
                crystalsInRun++;
                break;
            case GateCommend or SpaceCommend when crystalsInRun > 0:
                MarkPrevious<CrystalCommend>(crystal => crystal.SetLastCristal(true, crystalsInRun));
                RunNumber++;
                crystalsInRun = 0;
                break;
            case PattenCommend:
                MarkPrevious<GateCommend>(gate => gate.SetPatternTrigger(true));
                break;
        }

        Commends.Add(commend);
    }

    private void MarkPrevious<T>(Action<T> mark) where T : PremadeCommend
    {
        if (Commends is [.., T previous]) mark(previous);
        else TvDebug.LogError(MisplacedCommend);
    }
}
