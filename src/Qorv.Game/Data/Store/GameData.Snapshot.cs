namespace Qorv.Game.Data;

// The snapshot from which an interrupted run is resumed.
public sealed partial class GameData
{
    /// <summary>Every snapshot that was ever written names the stage of its run.</summary>
    private const string SnapshotMark = nameof(Data.SaveRunTimeData.m_nSceneSN);

    public readonly string m_strRunTimeSaveDataPath = "/RunTimeSave.byte";

    /// <summary>The snapshot found at the last lobby entry.</summary>
    public SaveRunTimeData? m_aSaveRunTimeData;

    /// <summary>The snapshot last written by this process.</summary>
    public SaveRunTimeData? m_aTempSaveRunTimeData;

    /// <summary>Reads the snapshot into <see cref="m_aSaveRunTimeData"/> and tells whether there is one.</summary>
    public bool HasRunTimeData()
    {
        m_aSaveRunTimeData = ReadSaveRunTimeData();
        return m_aSaveRunTimeData is not null;
    }

    /// <summary>The stored snapshot; none when the file is missing or damaged, and then a damaged one is kept aside.</summary>
    public SaveRunTimeData? ReadSaveRunTimeData()
    {
        if (!Storage.Exists(m_strRunTimeSaveDataPath))
            return null;

        var run = Open<SaveRunTimeData>(m_strRunTimeSaveDataPath, "ReadSaveRunTimeData m_strSaveDataPath Error ", SnapshotMark).Value;
        if (run is null)
            unreadable.Keep(m_strRunTimeSaveDataPath);
        return run;
    }

    public void DelRunTimeData() => ChangeFile(m_strRunTimeSaveDataPath, () => Storage.Delete(m_strRunTimeSaveDataPath));

    /// <summary>Makes a snapshot the stored one.</summary>
    public void WriteRunTimeData(SaveRunTimeData snapshot)
    {
        m_aTempSaveRunTimeData = snapshot;
        ChangeFile(m_strRunTimeSaveDataPath, () =>
        {
            var bytes = Seal(snapshot);
            unreadable.MoveRestAside();
            Storage.Write(m_strRunTimeSaveDataPath, bytes);
        });
    }
}
