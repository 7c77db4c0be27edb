/*
 * Checks how Store reads and writes the encrypted profile, its last good copy, the plain legacy
 * file and the snapshot of a run. A start reads the profile first, then the last good copy, and
 * under some conditions the legacy file; failing these, it makes a new profile. A sound profile is
 * copied over the last good copy at the start, and unusable files are kept under another name.
 * Most tests share one folder between successive games, so each Start plays the part of a new
 * process. The flags bSaveCurBed and bSaveBed tell which way the start went.
 */
using System.Diagnostics;
using System.Security.Cryptography;
using System.Text;
using static Qorv.Game.Tests.Data.SmallDesign;

namespace Qorv.Game.Tests.Data;

public sealed class SaveFileTests
{
    private const string Current = "SaveData.byte";
    private const string LastGood = "SaveDataOld.byte";
    private const string Legacy = "SaveData.json";
    private const string Snapshot = "RunTimeSave.byte";
    private const string OtherKey = "another key, again 32 characters";

    /// <summary>
    /// The test framework makes a new instance of the class for each test, so the folder starts
    /// empty and lasts through all the games of one test.
    /// </summary>
    private readonly MemoryStorage folder = new();

    /// <summary>
    /// The kinds differ in how far reading gets: some fail in the decryption, while NoJson,
    /// EmptyRecord and OtherRecord decrypt well and fail only by their content.
    /// </summary>
    public enum Damage { Empty, CutMidBlock, CutAtBlock, FlippedBit, FlippedPadding, NoJson, EmptyRecord, OtherRecord }

    public static TheoryData<Damage> Damages => [.. Enum.GetValues<Damage>()];

    [Fact]
    public void A_first_start_makes_a_profile_with_the_starting_skills_and_writes_nothing()
    {
        using var game = TestGame.Bare(new GameSetup { Storage = folder });
        PublicConst.ltInitOpenSkill = [1002, 1001];
        Store.ReadSaveData();

        Assert.Equal([(1002, 1, 1), (1001, 1, 1)], Profile.ltUnLoackSkillLv.Select(skill => (skill.nSN, skill.nLv, skill.nCardNum)));
        Assert.Equal((12, 5007), (Profile.nVer, Profile.nOpenNormalCopeSn));
        Assert.Equal(game.Setup.Date, TimeStamp.Decode(Profile.m_lStartTime));
        Assert.Equal((false, false), (PublicConst.bSaveBed, PublicConst.bSaveCurBed));
        // The new profile exists in memory only, until something changes it.
        Assert.Empty(folder.Names);
    }

    [Fact]
    public void The_cipher_agrees_with_openssl()
    {
        // Made by "openssl enc -aes-256-ecb" with the tests' key.
        var ciphertext = Convert.FromBase64String(
            "8MlpHqgMLQKf7fqBYpDqZz0Xl5Y/ZnunTOpT+TrP3Iu8hTZ6TLW7yYDqynAoRQTGnVqpXtTYLfnVL7XPSyBpVw==");
        folder.Write(Current, ciphertext);
        using var game = Start();

        Assert.Equal(("旅人", 77), (Profile.strName, Store.GoldNum));
        // ECB uses no initialisation vector, so the same key and text give the same bytes and the
        // two can be compared directly. The text holds characters beyond ASCII to fix the encoding
        // as UTF-8.
        Assert.Equal(ciphertext, Store.Encrypt("""{"nVer": 12, "strName": "旅人", "nGoldNum": 77}"""u8.ToArray()));
        // The last good copy is the file's own bytes, not the profile written out anew.
        Assert.Equal(ciphertext, folder.Read(LastGood));
    }

    [Fact]
    public void The_files_keep_their_keys_and_their_order()
    {
        using var game = Start();
        Store.SavePlayerData();
        Store.WriteRunTimeData(new SaveRunTimeData());

        Assert.Equal(Words("""
            nVer bFirst m_lStartTime strName ltSelectSkill ltSelectSkill2 ltSelectSkill3 ltSelectSkill4 ltSelectSkill5
            m_nCurSkillGroup nOpenCopeScene nOpenNormalLayer ltShowLastCopeTips ltUnLoackSkillLv m_nTongguangshuijin m_lDay
            nUnLockShuiJinCount nFreeADCount bOpenSound bOpenBG bFixMoveJoystick nEndLessLayerNew nEndLessStar nRealWuJinLayerNew
            nSelectPetSN nSelectHeroSN ltAllGetPet ltPetDebris ltAllGetHero ltHeroDebris nHeroDebris bGuideover nAllHeroDebris
            ltPetDebrisNew ltAllPetDebrisNew ltCopeSceneFlag ltLianJiFlag nGoldNum nAllGoldNum nCostGoldNum nDaodanKaNum m_aShopData
            m_altChengJiuSaveData m_aPlayGameSaveData bChengJiuStart bShake m_ltCDKeys m_aDLCSceneSaveData m_ltGuideStep
            nOpenNormalCopeSn
            """), KeysOf(Current));
        Assert.Equal(Words("""
            nFuHuoCount m_nSceneType m_nSceneSN m_nCurCopeSceneIndex ltSPBuff ltBuff ltSkill ltBaseAttribute ltItemData ltUseSkill
            ltRealWuJinTiaozhanBuff nHeroSN nPetSN nGodSkillSN nEndLessIndex nRealWuJinCount nSceneDataIndex bDie nNoSelect
            nRandomSkillType
            """), KeysOf(Snapshot));
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_profile_falls_back_on_the_last_good_copy_and_is_kept(Damage damage)
    {
        SaveTwoSessions();
        var lastGood = folder.Read(LastGood);
        var damaged = Spoil(Current, damage);

        using var game = Start();
        ExpectDamageReport(game);
        // The 100 comes from the last good copy; the damaged profile held 150.
        Assert.Equal((100, true, false), (Store.GoldNum, PublicConst.bSaveCurBed, PublicConst.bSaveBed));

        Store.AddGoldNum(1);
        // The save after a fallback must not touch the copy that has just rescued the profile.
        Assert.Equal(lastGood, folder.Read(LastGood));
        Assert.Equal(damaged, folder.Read("SaveData.unreadable-1.byte"));
        ExpectKept(game, "SaveData.byte", "SaveData.unreadable-1.byte");
    }

    [Fact]
    public void A_profile_that_has_gone_falls_back_on_the_last_good_copy_which_the_next_start_keeps()
    {
        SaveTwoSessions();
        var lastGood = folder.Read(LastGood);
        folder.Delete(Current);

        using (Start())
        {
            Assert.Equal((100, true, false), (Store.GoldNum, PublicConst.bSaveCurBed, PublicConst.bSaveBed));
            Assert.Equal(lastGood, folder.Read(LastGood));
        }

        using var game = Start();
        Assert.Equal(100, Store.GoldNum);
        Assert.Equal(lastGood, folder.Read(LastGood));
    }

    [Fact]
    public void The_digest_of_the_profile_taken_in_a_frame_is_that_of_the_file_that_holds_the_frame_s_changes()
    {
        using var game = TestGame.Start(new GameSetup { Storage = folder });
        game.Run(1);
        var digest = "";
        // The event runs inside the frame, so the digest is asked for right after the change. It
        // must already match the file as it stands once the frame is over.
        DelayThread.GetInstans().AddDelayEvent(0, () =>
        {
            Store.AddGoldNum(5);
            digest = Store.GetMD5HashFromFile(Current);
        });
        game.Step();

        Assert.Equal(Convert.ToHexStringLower(MD5.HashData(folder.Read(Current))), digest);
    }

    [Fact]
    public void A_profile_of_an_older_version_is_read_whole_though_it_has_few_keys()
    {
        // Few keys are no damage as long as nVer is among them; Damage.OtherRecord, which has gold
        // but no nVer, is refused.
        var older = Encrypted("""{ "nVer": 3, "nGoldNum": 7 }""");
        folder.Write(Current, older);

        using var game = Start();
        Assert.Equal((7, false, false), (Store.GoldNum, PublicConst.bSaveCurBed, PublicConst.bSaveBed));
        Assert.Equal(older, folder.Read(LastGood));
    }

    [Theory]
    [InlineData("folder")]
    [InlineData("pipe")]
    [InlineData("link to nowhere")]
    public void What_cannot_be_read_in_the_place_of_the_last_good_copy_is_moved_aside_for_it(string standIn)
    {
        var scratch = Directory.CreateTempSubdirectory();
        try
        {
            // A real folder is needed here, because a pipe or a symbolic link cannot be put into
            // the memory storage.
            var disk = new FolderStorage(scratch.FullName);
            using (Start(storage: disk))
                Store.AddGoldNum(100);
            var lastGood = Path.Combine(scratch.FullName, LastGood);
            if (standIn == "folder")
                Directory.CreateDirectory(lastGood);
            else if (standIn == "pipe")
                Process.Start("mkfifo", [lastGood]).WaitForExit();
            else
                File.CreateSymbolicLink(lastGood, lastGood + ".gone");

            using var game = Start(storage: disk);
            Assert.Equal((100, false, false), (Store.GoldNum, PublicConst.bSaveCurBed, PublicConst.bSaveBed));
            Assert.Equal(disk.Read(Current), disk.Read(LastGood));
            // Path.Exists is true for folders, pipes and links whose target is gone, so it serves
            // all three cases.
            Assert.True(Path.Exists(Path.Combine(scratch.FullName, "SaveDataOld.unreadable-1.byte")));
            ExpectKept(game, LastGood, "SaveDataOld.unreadable-1.byte");
        }
        finally
        {
            scratch.Delete(recursive: true);
        }
    }

    /// <summary>
    /// CutMidBlock leaves 100 bytes, which do not decrypt, so the legacy file's 7 gold is taken.
    /// NoJson decrypts, which shows that the key fits, so the legacy file is passed over and a new
    /// profile starts with 0.
    /// </summary>
    [Theory]
    [InlineData(Damage.CutMidBlock, 7)]
    [InlineData(Damage.NoJson, 0)]
    public void With_no_good_copy_the_legacy_file_stands_in_only_for_a_profile_that_does_not_decrypt(Damage damage, int gold)
    {
        SaveTwoSessions();
        Spoil(Current, damage);
        folder.Delete(LastGood);
        folder.Write(Legacy, "\uFEFF{ \"nGoldNum\": 7 }"u8.ToArray());

        using var game = Start();
        ExpectDamageReport(game);
        Assert.Equal((gold, false, true), (Store.GoldNum, PublicConst.bSaveCurBed, PublicConst.bSaveBed));
    }

    [Fact]
    public void Playing_with_the_wrong_key_destroys_neither_file()
    {
        SaveTwoSessions();
        var (current, lastGood) = (folder.Read(Current), folder.Read(LastGood));

        // The first start changes nothing and the second saves, so the files must outlast both a
        // mere look and a save under the wrong key.
        for (var start = 0; start < 2; start++)
        {
            using var idle = Start(OtherKey);
            ExpectDamageReport(idle);
            Assert.Equal((0, true), (Store.GoldNum, PublicConst.bSaveBed));
            if (start == 1)
                Store.AddGoldNum(1);
        }

        using var game = Start(OtherKey);
        Assert.Equal(1, Store.GoldNum);
        Assert.Equal(current, folder.Read("SaveData.unreadable-1.byte"));
        Assert.Equal(lastGood, folder.Read("SaveDataOld.unreadable-1.byte"));
        // Profile, last good copy and one kept file for each: a second start that kept the same
        // bytes again would make more than four.
        Assert.Equal(4, folder.Names.Count);
    }

    [Fact]
    public void A_profile_that_could_not_be_copied_aside_is_moved_aside_before_the_first_save()
    {
        SaveTwoSessions();
        var damaged = Spoil(Current, Damage.CutMidBlock);
        folder.RefusesWrites = true;
        using var game = Start();
        ExpectDamageReport(game);
        game.ExpectError("Could not keep a copy");

        folder.RefusesWrites = false;
        // The copy failed at the start, so this save is the last chance to keep the damaged bytes
        // before the profile's name is used again.
        Store.AddGoldNum(1);
        Assert.Equal(damaged, folder.Read("SaveData.unreadable-1.byte"));
        Assert.Equal(101, Saved().nGoldNum);
    }

    [Fact]
    public void A_folder_that_cannot_be_written_keeps_its_files_and_the_game_goes_on()
    {
        SaveTwoSessions();
        folder.RefusesWrites = true;
        using var game = Start();
        Store.AddGoldNum(5);
        Store.WriteRunTimeData(new SaveRunTimeData());
        Store.DelRunTimeData();

        Assert.Equal((155, false, false), (Store.GoldNum, PublicConst.bSaveCurBed, PublicConst.bSaveBed));
        // Memory has gone on to 155 while the file still holds the 150 of the second session.
        Assert.Equal(150, Saved().nGoldNum);
        game.ExpectError("Could not write");
    }

    [Fact]
    public void A_key_of_the_wrong_length_saves_nothing_and_is_not_logged()
    {
        // AES itself takes 16 bytes as a 128-bit key, so the refusal has to come from a check on
        // the length.
        const string shortKey = "sixteen letters!";
        using var game = Start(shortKey);
        Store.AddGoldNum(5);

        Assert.Empty(folder.Names);
        Assert.DoesNotContain(shortKey, Assert.Single(game.Errors).Message);
        game.ExpectError(nameof(GameSettings.CipherKey));
    }

    [Fact]
    public void A_broken_legacy_file_gives_a_new_profile()
    {
        folder.Write(Legacy, "{ \"nGoldNum\": "u8.ToArray());
        using var game = Start();

        Assert.Equal((12, true), (Profile.nVer, PublicConst.bSaveBed));
        game.ExpectError("m_strOldSaveDataPath Error");
    }

    [Theory]
    [InlineData("{}", 0)]
    [InlineData("""{ "nGoldNum": 7 }""", 7)]
    public void A_legacy_profile_that_names_no_skills_reaches_the_lobby_with_those_of_a_new_one(string legacy, int gold)
    {
        folder.Write(Legacy, Encoding.UTF8.GetBytes(legacy));
        var (skills, kept) = InLobby(folder);

        Assert.Equal(gold, kept);
        // Without this, two empty lists would pass the comparison below.
        Assert.NotEmpty(skills);
        Assert.Equal(InLobby(new MemoryStorage()).Skills, skills);
    }

    /// <summary>
    /// Version 11 is migrated: the cards go from 1 to 3 and the stage from 5010 to 5007. Version 13
    /// keeps both values, yet its number is set to 12 too. In both cases the debris list is filled
    /// up with zeros to four entries.
    /// </summary>
    [Theory]
    [InlineData(11, 3, 5007)]
    [InlineData(13, 1, 5010)]
    public void Only_older_profiles_are_migrated_but_all_get_debris_of_every_quality(int version, int cards, int stage)
    {
        folder.Write(Legacy, Encoding.UTF8.GetBytes($$"""
            { "nVer": {{version}}, "ltUnLoackSkillLv": [{ "nSN": 1001, "nLv": 3, "nCardNum": 1 }],
              "ltPetDebrisNew": [9], "nOpenNormalCopeSn": 5010 }
            """));
        using var game = Start();

        Assert.Equal((12, cards, stage), (Profile.nVer, Store.GetSkillCardNumBySN(1001), Profile.nOpenNormalCopeSn));
        Assert.Equal([9, 0, 0, 0], Profile.ltPetDebrisNew);
        Assert.Equal([0, 0, 0, 0], Profile.ltAllPetDebrisNew);
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_snapshot_counts_as_none_and_is_kept_from_the_next_run(Damage damage)
    {
        using (Start())
            Store.WriteRunTimeData(new SaveRunTimeData { m_nSceneSN = 5007 });
        var damaged = Spoil(Snapshot, damage);

        using var game = Start();
        Assert.False(Store.HasRunTimeData());
        // Asking for the snapshot must not remove the file, even when it turns out to be damaged.
        Assert.True(folder.Exists(Snapshot));
        ExpectDamageReport(game);
        ExpectKept(game, Snapshot, "RunTimeSave.unreadable-1.byte");

        Store.WriteRunTimeData(new SaveRunTimeData { m_nSceneSN = 5007 });
        Assert.True(Store.HasRunTimeData());
        Assert.Equal(damaged, folder.Read("RunTimeSave.unreadable-1.byte"));
    }

    [Theory]
    [InlineData(5007, true)]
    [InlineData(5999, false)]
    public void A_snapshot_is_offered_only_while_its_stage_exists(int stage, bool offered)
    {
        using var game = Load();
        Store.WriteRunTimeData(new SaveRunTimeData { m_nSceneSN = stage, ltSkill = [new() { nSkillSN = 1001, ltNewBuffSN = [7] }] });

        PublicConst.bHasRunTimeData = Store.HasRunTimeData();
        // For stage 5999 this clears both the flag and the loaded snapshot. The file itself stays,
        // as the read below shows, until DelRunTimeData removes it.
        Store.FitSnapshotToDesign();
        Assert.Equal((offered, offered), (PublicConst.bHasRunTimeData, Store.m_aSaveRunTimeData is not null));
        Assert.Equal([7], Store.ReadSaveRunTimeData()!.ltSkill[0].ltNewBuffSN);

        Store.DelRunTimeData();
        Assert.False(Store.HasRunTimeData());
    }

    [Fact]
    public void A_time_stamp_holds_the_instant_and_is_read_in_the_zone_of_the_day()
    {
        using var game = Start();
        game.WallClock.TimeZone = Zone(hours: 8);
        var stamp = TimeStamp.Encode(Clock.LocalNow);
        // The stamp is the UTC ticks with the top bit set, the form that DateTime.ToBinary gives a
        // local time. The eight hours of the zone therefore do not show in it, and after the move
        // to -5 the same stamp reads five hours before the setup's date.
        Assert.Equal((long.MinValue | game.Setup.Date.Ticks, TimeStamp.Now), (stamp, stamp));

        game.WallClock.TimeZone = Zone(hours: -5);
        Assert.Equal(game.Setup.Date.AddHours(-5), TimeStamp.Decode(stamp));
        Assert.Equal(DateTime.MinValue, TimeStamp.Decode(0));
        // These bits make no valid date, and the answer is null instead of an exception.
        Assert.Null(TimeStamp.Decode(long.MaxValue));
    }

    private static (List<(int, int, int, bool)> Skills, double Gold) InLobby(IStorage storage)
    {
        using var game = TestGame.Start(new GameSetup { Storage = storage });
        game.WaitForLobby();
        // The list is filled before the game is disposed, so the caller can compare it with that
        // of a second game.
        return ([.. Profile.ltUnLoackSkillLv.Select(skill => (skill.nSN, skill.nLv, skill.nCardNum, skill.bFullLv))], Store.GoldNum);
    }

    /// <summary>
    /// A custom zone without adjustment rules has the same offset all year and needs no zone data
    /// from the machine.
    /// </summary>
    private static TimeZoneInfo Zone(int hours) => TimeZoneInfo.CreateCustomTimeZone("test", TimeSpan.FromHours(hours), null, null);

    private static string[] Words(string text) => text.Split([' ', '\n']);

    private static void ExpectDamageReport(TestGame game)
    {
        string[] reports = ["存档坏了", "Path Error"];
        // Either text will do, but at least one must have been logged. ToList ends the search
        // before ExpectError is first called.
        var logged = reports.Where(report => game.Errors.Any(error => error.Message.Contains(report, StringComparison.Ordinal))).ToList();
        Assert.NotEmpty(logged);
        logged.ForEach(game.ExpectError);
    }

    private static void ExpectKept(TestGame game, string file, string kept) =>
        Assert.Contains(game.Notices, notice => notice.Message.Contains($"{file} could not be used and is kept as {kept}."));

    private static byte[] Encrypted(string json)
    {
        // Store needs a running game for its key. Call this before Start, so that the two games do
        // not overlap.
        using var game = TestGame.Bare();
        return Store.Encrypt(Encoding.UTF8.GetBytes(json));
    }

    private TestGame Start(string key = GameSetup.CipherKey, IStorage? storage = null)
    {
        // Only the profile is read and no design data is loaded, so the tests see the result of
        // ReadSaveData alone. The caller disposes of the game.
        var game = TestGame.Bare(new GameSetup { Storage = storage ?? folder, Settings = { [nameof(GameSettings.CipherKey)] = key } });
        Store.ReadSaveData();
        return game;
    }

    /// <summary>Leaves 100 gold in the last good copy and 150 in the profile.</summary>
    private void SaveTwoSessions()
    {
        using (Start())
            Store.AddGoldNum(100);
        // This start finds a sound profile with 100 gold and copies it to the last good copy
        // before the 50 are added.
        using (Start())
            Store.AddGoldNum(50);
    }

    private byte[] Spoil(string file, Damage damage)
    {
        using var game = TestGame.Bare();
        var bytes = folder.Read(file);
        // The cipher works in blocks of 16 bytes. A cut at 100 leaves part of a block, while 96 is
        // six whole blocks that lack the padded end. Byte 40 lies in the third block, so its
        // flipped bit garbles those 16 bytes and leaves the padding whole; a flipped last byte
        // garbles the block with the padding. The file must be longer than 100 bytes.
        bytes = damage switch
        {
            Damage.Empty => [],
            Damage.CutMidBlock => bytes[..100],
            Damage.CutAtBlock => bytes[..96],
            Damage.FlippedBit => [.. bytes[..40], (byte)(bytes[40] ^ 1), .. bytes[41..]],
            Damage.FlippedPadding => [.. bytes[..^1], (byte)(bytes[^1] ^ 1)],
            Damage.EmptyRecord => Store.Encrypt("{}"u8.ToArray()),
            Damage.OtherRecord => Store.Encrypt("""{ "nGoldNum": 5 }"""u8.ToArray()),
            _ => Store.Encrypt("no record"u8.ToArray()),
        };
        folder.Write(file, bytes);
        return bytes;
    }

    /// <summary>
    /// Decrypts with the key of the running game, so a game must be open when the keys are listed.
    /// </summary>
    private IEnumerable<string> KeysOf(string file) =>
        DataNode.Parse(Encoding.UTF8.GetString(Store.Decrypt(folder.Read(file))!)).Select(member => member.Key);
}
