using System.Reflection;
using Qorv.Game;

namespace Qorv.Dev.Pictures;

/// <summary>Something to picture: it starts a game, brings it to the right moments and captures them.</summary>
internal sealed record Shot(string Name, Action<Album> Stage);

/// <summary>The staged shots, then one of every scene.</summary>
internal static class ShotList
{
    private const float SettlingSeconds = 1;

    public static IEnumerable<Shot> All => Staged.OrderBy(shot => shot.Name, StringComparer.Ordinal).Concat(Scenes);

    private static IEnumerable<Shot> Staged =>
        from type in typeof(ShotList).Assembly.GetTypes()
        from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
        from mark in method.GetCustomAttributes<ShotAttribute>()
        select new Shot(mark.Name, method.CreateDelegate<Action<Album>>());

    private static IEnumerable<Shot> Scenes =>
        from path in ShippedContent.Files.Paths(".json", ShippedContent.SceneFolder)
        let name = Path.GetFileName(path)
        select new Shot($"scene-{name}", album => ShowScene(name, album));

    private static void ShowScene(string name, Album album)
    {
        using var game = new HeadlessHost(new Host
        {
            Files = ShippedContent.Files, Catalog = QorvGame.Catalog, TextMeasure = Screenshots.TextMeasure,
        });
        Scene.Load(name);
        game.Run(SettlingSeconds);
        album.Capture();
    }
}
