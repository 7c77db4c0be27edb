using System.Reflection;
using Qorv.Dev.Harness;
using Qorv.Game;
using Qorv.Game.Framework;

namespace Qorv.Dev.Pictures;

/// <summary>Something to picture: it starts a game, brings it to the right moments and captures them.</summary>
internal sealed record Shot(string Name, Action<Album> Stage);

/// <summary>The staged shots, then one of every window and of every scene. A staged shot replaces the one of its name.</summary>
internal static class ShotList
{
    private const float SettlingSeconds = 0.8f;

    private static readonly Color Backdrop = Color.Parse("#4d6b57");

    public static IEnumerable<Shot> All =>
        Staged.OrderBy(shot => shot.Name, StringComparer.Ordinal).Concat(Windows).Concat(Scenes).DistinctBy(shot => shot.Name);

    private static IEnumerable<Shot> Staged =>
        from type in typeof(ShotList).Assembly.GetTypes()
        from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
        from mark in method.GetCustomAttributes<ShotAttribute>()
        select new Shot(mark.Name, method.CreateDelegate<Action<Album>>());

    private static IEnumerable<Shot> Windows =>
        from path in QorvGame.Catalog.Templates.Keys.Order(StringComparer.Ordinal)
        select new Shot($"window-{Path.GetFileName(path)}", album => ShowLayout(path, album));

    private static IEnumerable<Shot> Scenes =>
        from path in GameSetup.ShippedContent.Paths(".json", "Scenes")
        let name = Path.GetFileName(path)
        select new Shot($"scene-{name}", album => ShowScene(name, album));

    /// <summary>Shows a window as it is laid out. Its logic is taken away, since only a staged shot can give it data.</summary>
    private static void ShowLayout(string path, Album album)
    {
        using var game = TestGame.Start();
        var canvas = new Node("Shot");
        canvas.Add(new Canvas { SortingOrder = short.MaxValue });
        canvas.Add<CanvasFit>();
        var backdrop = canvas.AddChild("Backdrop");
        backdrop.Rect.Stretch();
        backdrop.Add(new Wash { Tint = Backdrop });

        var window = Content.Require<Template>(path).Build();
        foreach (var logic in window.GetAllInTree<Component>().Where(IsScreenLogic))
            logic.Node.Remove(logic);
        Scene.Add(window, Scene.Add(canvas));
        game.Run(SettlingSeconds);
        album.Capture();
    }

    private static bool IsScreenLogic(Component component) => component is not Visual
        && component.GetType().Assembly == typeof(QorvGame).Assembly
        && component.GetType().Namespace != typeof(GameSettings).Namespace;

    /// <summary>The battle scene cannot start without a stage, so it is entered from the lobby.</summary>
    [Shot("scene-Fight1")]
    private static void ShowBattleScene(Album album)
    {
        using var game = TestGame.InStageRun();
        game.Run(SettlingSeconds);
        album.Capture();
    }

    private static void ShowScene(string name, Album album)
    {
        using var game = TestGame.Start();
        if (name != QorvGame.FirstScene)
        {
            game.RunUntil(() => Scene.Name != QorvGame.FirstScene);
            if (Scene.Name != name)
                Scene.Load(name);
        }

        game.Run(SettlingSeconds);
        album.Capture();
    }
}
