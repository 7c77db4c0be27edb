namespace Qorv.Game.Tests;

/// <summary>A room with a hero and the combat's design data, but no run around them: no waves, no offers, no windows.</summary>
public sealed class Arena : IDisposable
{
    /// <summary>The bare hero template: it has no skills, and neither crits, dodges nor regenerates.</summary>
    public const int PlainHero = 0;

    public const int NoHero = -1;
    public const int Width = 40, Height = 26;

    private const int Slots = 6;

    /// <param name="hero">The serial number of a shipped hero, <see cref="PlainHero"/> or <see cref="NoHero"/>.</param>
    /// <param name="generated">Carves the room as a run does; otherwise it is an open floor inside a wall one cell thick.</param>
    /// <param name="files">Content laid over the shipped files, such as ("Prefer/X.json", "{ ... }").</param>
    public Arena(
        int hero = PlainHero, int seed = 1, bool generated = false, T_CopeSceneType mode = T_CopeSceneType.E_Normal,
        params (string File, string Text)[] files)
    {
        var content = files.Length > 0 ? GameSetup.ShippedContent.With(files) : GameSetup.ShippedContent;
        Game = TestGame.Bare(new GameSetup { Seed = seed, Files = content });
        GameData.Instance.ReadSaveData();
        LoadCombatData();
        PublicConst.m_eCurSceneType = mode;
        RandomBuffManager.Instance.InitCurBuff(mode);
        Scene.Add(new Node("Loop")).Add<Loop>();
        BuildRoom(generated);
        if (hero != NoHero)
            SpawnHero(hero);
    }

    public static Vector2 Centre => new(Width / 2 + 0.5f, Height / 2 + 0.5f);

    public TestGame Game { get; }

    public PlayerManager Registry => PlayerManager.Instance;

    public PlayerControl Hero => Registry.m_aPlayerControl!;

    public void Step(int frames = 1) => Game.Step(frames);

    public void Run(float seconds) => Game.Run(seconds);

    /// <summary>Puts the registry's hero in the middle, with its normal attack and the given skills in the slots after it.</summary>
    public PlayerControl SpawnHero(int serial, params SkillData?[] skills)
    {
        var row = AllSkillData.Instance.m_aAllHeroData.Row(serial);
        var normal = AllSkillData.Instance.HeroSkill.Find(skill => row["m_nNormalSkillSN"].Is(skill.nSN));
        AllSkillData.Instance.SelectPlayerSkill = [normal, .. skills, .. new SkillData?[Slots - 1 - skills.Length]];

        var hero = Place<PlayerControl>(row.Exists ? row["m_astrMolude"].Text : "Prefer/Base/Hero", Vector2.Zero);
        if (!row.Exists)
        {
            var pawn = hero.Node.GetInTree<Pawn>()!;
            pawn.Crit = pawn.Dodge = pawn.RevertHP = pawn.RevertMP = 0;
        }

        (hero.nSN, hero.bUseAuto) = (serial, normal is not null);
        hero.Init();
        return Registry.m_aPlayerControl = hero;
    }

    /// <summary>Spawns a wave enemy at an offset from the middle. The default one has no AI, so it stands and takes what comes.</summary>
    public EnemyControl SpawnEnemy(float x = 3, float y = 0, string template = "Prefer/Base/Enemy", float? hp = null)
    {
        var enemy = Place<EnemyControl>(template, new Vector2(x, y));
        enemy.m_aEnemyControl = Registry.m_aPlayerControl;
        enemy.Init();
        enemy.bEnemyWave = true;
        if (hp is { } life)
            enemy.m_aPlayerData.CurHP = enemy.m_aPlayerData.BaseMaxHP = life;
        enemy.InitSkill();
        Registry.AddControlBase(enemy);

        var notice = new Cmd_ControllSpawn();
        notice.SetData(true, false, enemy, false);
        CommandManager.Instance.VTriggerCommand(notice);
        return enemy;
    }

    public void Dispose() => Game.Dispose();

    private static T Place<T>(string template, Vector2 offset) where T : ControlBase
    {
        var node = ResouceLoadManager.Instance.LoadObj(template, null) ?? throw new ArgumentException($"no template {template}");
        node.Position = MyTools.IsFloot(Centre + offset) ? Centre + offset : MyTools.GetNealPos(Centre + offset, 3);
        return node.Require<T>();
    }

    private static void LoadCombatData()
    {
        var data = AllSkillData.Instance;
        data.InitSkill();
        LobbySceneLogic.InitHeroAndAffixTables();
        LobbySceneLogic.InitAllBuffData();
        data.PlayerSkill = [.. Content.LoadAll<SkillData>(PublicConst.PlayerSkillPath)];
        data.HeroSkill = [.. Content.LoadAll<SkillData>(PublicConst.HeroSkillPath)];
        data.GodSkill = [.. Content.LoadAll<SkillData>(PublicConst.GodSkillPath)];
        data.ltPetData = [.. Content.LoadAll<PetData>(PublicConst.PetPath)];
        data.m_ltAllSpeciaBuffData = [.. Content.LoadAll<SpecialBuffData>(PublicConst.SpBuffRandomBuffPath)];
        data.m_ltAllWuJinNormalBuffData = [.. Content.LoadAll<BuffDataBase>(PublicConst.WujinRandomBuffPath)];
        data.m_ltAllNewNormalBuffData = [.. Content.LoadAll<NewNormalBuffData>(PublicConst.NewNormalBuffPath)];

        // Without caps, so that the numbers worked out in tests do not move with the game's tuning.
        data.m_aConfigData = new ConfigData { fItemFlySpeed = 15, GouFeiNum = 10 };
    }

    private static void BuildRoom(bool generated)
    {
        var room = Scene.Add(new Node("Room"));
        var (floor, walls) = (room.AddChild("Floor").Add<TileMap>(), room.AddChild("Walls").Add<TileMap>());
        (walls.Node.Tag, walls.Node.Layer, walls.Order) = ("Wall", PublicConst.WallLayer, DrawOrder.Walls);
        walls.Node.Add<TileShape>();
        var (grass, hedge) = (Content.Require<Sprite>("Art/Tiles/meadow:floor_1"), Content.Require<Sprite>("Art/Tiles/meadow:wall_1"));

        var generator = room.Add(new LevelGenerator
        {
            levelWidth = Width, levelHeight = Height, percentToFill = 0.5f, grid = new LevelTile[Width, Height],
            m_aBG = floor, m_aCo = walls, m_aEmpty = room.AddChild("Empty").Add<TileMap>(),
            arrFlootTileBase = [grass], arrWallTileBase = [hedge], arrObstacleTileBase = [hedge],
        });
        if (generated)
        {
            generator.CreateMap();
        }
        else
        {
            for (var cell = 0; cell < Width * Height; cell++)
            {
                var (y, x) = Math.DivRem(cell, Width);
                var isWall = x is 0 or Width - 1 || y is 0 or Height - 1;
                generator.grid[x, y] = isWall ? LevelTile.wall : LevelTile.floor;
                (isWall ? walls : floor).Set(x, y, isWall ? hedge : grass);
            }
        }

        MapManager.Instance.CreateMap(Width, Height, generator.grid);
    }

    /// <summary>What the main loop and a battle scene do for the actors in every frame.</summary>
    private sealed class Loop : Component
    {
        protected override FramePhase Phase => FramePhase.Early;

        protected override void OnFrame()
        {
            PublicConst.fDeltaTime = Clock.FrameTime;
            PlayerManager.Instance.Tick();
            CommandManager.Instance.VTick(CommandManager.kINFINITE);
            DelayThread.GetInstans().Tick(Clock.FrameTime);
        }
    }
}
