namespace Qorv.Game.Actors;

// The partner's chatter. What it says depends on its affection, and on whether that is still rising or has fallen from the top.
public partial class SummonControl
{
    private const int FullAffection = 100;
    private const int BandCount = 4;

    public PetData? m_aPetData;

    /// <summary>The partner's affection.</summary>
    public int m_nQin;

    /// <summary>The highest affection that the partner ever had.</summary>
    public int m_nTopQin;

    /// <summary>The lines of rising affection, from the coolest band to the warmest.</summary>
    public readonly Dictionary<int, string[]> MapUpTips = [];

    /// <summary>The lines of falling affection, from the warmest band to the coolest.</summary>
    public readonly Dictionary<int, string[]> MapDownTips = [];

    /// <summary>The lines of full affection.</summary>
    public string[]? TopTips;

    public string[]? CurTips;
    public float fTipsTime;

    /// <summary>The time between two lines.</summary>
    public float fAllTipsTime = 3;

    public void SetPetData(PetData aPetData, int nQin, int nTopQin)
    {
        (m_aPetData, m_nQin, m_nTopQin) = (aPetData, nQin, nTopQin);
        LoadTips();

        var band = nQin switch { < 30 => 0, < 60 => 1, < 80 => 2, _ => 3 };
        CurTips = nQin switch
        {
            > FullAffection => CurTips,
            FullAffection => TopTips,
            _ when nTopQin >= FullAffection => MapDownTips.GetValueOrDefault(BandCount - 1 - band),
            _ => MapUpTips.GetValueOrDefault(band),
        };
    }

    /// <summary>Reads "rising#falling#full", where "@" parts the bands. It stops at the first section of another shape.</summary>
    public void LoadTips()
    {
        if (m_aPetData?.TalkPath is not { Length: > 0 } path)
            return;

        if (ResouceLoadManager.Instance.LoadNoInstance<TextFile>(path)?.Text.Split('#') is [var rising, var falling, var full]
            && ReadBands(rising, MapUpTips)
            && ReadBands(falling, MapDownTips))
        {
            TopTips = Lines(full);
        }
    }

    private static bool ReadBands(string section, Dictionary<int, string[]> bands)
    {
        var groups = section.Split('@');
        if (groups.Length != BandCount)
            return false;

        for (var band = 0; band < BandCount; band++)
            bands[band] = Lines(groups[band]);
        return true;
    }

    private static string[] Lines(string text) => MyTools.RemoveRAndEmpty(text.Split('\n'));

    private void TickTalk(float deltaTime)
    {
        if (CurTips is not { Length: > 0 } || (fTipsTime += deltaTime) < fAllTipsTime)
            return;

        fTipsTime = 0;
        CommandManager.Instance.VQueueCommand(new Cmd_PetTalk { strTalk = Chance.Pick(CurTips) });
    }
}
