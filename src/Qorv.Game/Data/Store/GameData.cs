using System.Security.Cryptography;
using System.Text.Json;

namespace Qorv.Game.Data;

/// <summary>
/// Owns the player's profile and the snapshot of an interrupted run. An operation that changes the profile asks for a save, and
/// the profile reaches the disk once, at the end of the frame: an act of several steps is written whole or not at all.
/// </summary>
public sealed partial class GameData : Singleton<GameData>
{
    private const int nVer = 12;
    private const int FirstStage = 5007;
    private const int Qualities = 4;

    /// <summary>Every profile that was ever written says which version wrote it; "{}" and its like say nothing.</summary>
    private const string ProfileMark = nameof(SaveData.nVer);

    public readonly string m_strSaveDataPath = "/SaveData.byte";

    /// <summary>The last good copy: the profile as it was found at the last start that could read it.</summary>
    public readonly string m_strSaveDataOldPath = "/SaveDataOld.byte";

    /// <summary>The unencrypted profile of older versions, which is only ever read.</summary>
    public readonly string m_strOldSaveDataPath = "/SaveData.json";

    /// <summary>Set once at start-up, by <see cref="ReadSaveData"/>.</summary>
    public SaveData m_aSaveData = null!;

    private readonly UnreadableFiles unreadable = new();

    /// <summary>A write of the profile waits for the end of the frame.</summary>
    private bool profilePending;

    /// <summary>The profile in memory has changes that the file lacks: asked for and not yet written, or refused by the disk.</summary>
    private bool profileBehind;

    /// <summary>Loads the profile. Whatever state the files are in, there is a usable one afterwards.</summary>
    public void ReadSaveData()
    {
        MyLog.Log(m_strSaveDataPath);
        if (ReadStoredProfile() is { } stored)
        {
            m_aSaveData = stored;
        }
        else
        {
            m_aSaveData = new SaveData();
            SaveDataInit();
        }

        UpdateSaveDataVer();
        MendRanges();
        m_aSaveData.nVer = nVer;
    }

    /// <summary>Has the whole profile written at the end of this frame, however many changes it takes until then.</summary>
    public void SavePlayerData()
    {
        profileBehind = true;
        if (profilePending)
            return;

        profilePending = true;
        Scene.AtFrameEnd(FlushPlayerData);
    }

    /// <summary>Writes the profile now, if the file lacks some of its changes; a write that the disk refused is tried again.</summary>
    public void FlushPlayerData()
    {
        if (profileBehind)
            DoRealSavePlayerData();
        profilePending = false;
    }

    /// <summary>Writes the whole profile now. When that fails, the old file stays and play goes on from memory.</summary>
    public void DoRealSavePlayerData()
    {
        profilePending = false;
        profileBehind = !ChangeFile(m_strSaveDataPath, () =>
        {
            var bytes = Seal(m_aSaveData);
            unreadable.MoveRestAside();
            Storage.Write(m_strSaveDataPath, bytes);
        });
        if (!profileBehind)
            DeleteOutlivedSnapshot();
    }

    /// <summary>Gives a new profile its starting skills.</summary>
    public void SaveDataInit()
    {
        m_aSaveData.nOpenCopeScene = 0;
        m_aSaveData.ltUnLoackSkillLv.AddRange(PublicConst.ltInitOpenSkill.Select(NewSkill));
    }

    /// <summary>Brings an older profile, or a new one, up to the current version.</summary>
    public void UpdateSaveDataVer()
    {
        if (m_aSaveData.nVer >= nVer)
            return;

        foreach (var skill in m_aSaveData.ltUnLoackSkillLv)
            skill.nCardNum = Math.Max(skill.nCardNum, skill.nLv);
        if (m_aSaveData.m_lStartTime == 0)
            m_aSaveData.m_lStartTime = TimeStamp.Now;
        m_aSaveData.nOpenNormalCopeSn = FirstStage;
    }

    /// <summary>
    /// The digest of the profile file, whichever name is passed; empty when there is no file. The changes that wait for the end of
    /// the frame are written first, so that the digest is that of the profile as it stands.
    /// </summary>
    public string GetMD5HashFromFile(string fileName)
    {
        FlushPlayerData();
        return Storage.Exists(m_strSaveDataPath) ? Convert.ToHexStringLower(MD5.HashData(Storage.Read(m_strSaveDataPath))) : "";
    }

    /// <summary>Makes a change to a file; false, and logged, when the disk refused it.</summary>
    private static bool ChangeFile(string file, Action change)
    {
        try
        {
            change();
            return true;
        }
        catch (Exception exception) when (exception is IOException or CryptographicException)
        {
            MyLog.LogAlways($"Could not write {file}: {exception.Message}");
            return false;
        }
    }

    private static void Queue(BaseCommandData command) => CommandManager.Instance.VQueueCommand(command);

    /// <summary>
    /// The profile file, else the last good copy. A file that cannot be used, whatever is in its place, is kept aside, and the
    /// last good copy is only ever replaced by a profile that was read whole.
    /// </summary>
    private SaveData? ReadStoredProfile()
    {
        var found = Storage.Exists(m_strSaveDataPath);
        var current = found ? Open<SaveData>(m_strSaveDataPath, "ReadSaveData m_strSaveDataPath Error ", ProfileMark) : default;
        if (current.Value is not null)
        {
            ChangeFile(m_strSaveDataOldPath, () =>
            {
                UnreadableFiles.Clear(m_strSaveDataOldPath);
                Storage.Write(m_strSaveDataOldPath, current.Bytes);
            });
            return current.Value;
        }

        if (found)
            unreadable.Keep(m_strSaveDataPath);
        else
            MyLog.Log("没有存档数据 ");

        // A first start has neither file; a profile that has gone since the last start is as good as damaged.
        if (!found && !Storage.Exists(m_strSaveDataOldPath))
            return ReadLegacyProfile();

        if (Open<SaveData>(m_strSaveDataOldPath, "ReadSaveData m_strSaveDataOldPath Error ", ProfileMark).Value is { } lastGood)
        {
            PublicConst.bSaveCurBed = true;
            return lastGood;
        }

        unreadable.Keep(m_strSaveDataOldPath);
        PublicConst.bSaveBed = true;
        return current.Decrypted ? null : ReadLegacyProfile();
    }

    private SaveData? ReadLegacyProfile()
    {
        try
        {
            return Storage.Exists(m_strOldSaveDataPath) ? ObjectJson.Read<SaveData>(Storage.ReadText(m_strOldSaveDataPath)) : null;
        }
        catch (Exception exception) when (exception is IOException or JsonException)
        {
            MyLog.LogAlways("ReadSaveData m_strOldSaveDataPath Error " + exception.Message);
            PublicConst.bSaveBed = true;
            return null;
        }
    }
}
