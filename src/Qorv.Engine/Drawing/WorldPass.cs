using System.Runtime.InteropServices;

namespace Qorv.Engine.Drawing;

/// <summary>Gathers the world's visuals back to front, and draws those that a camera shows.</summary>
internal sealed partial class WorldPass
{
    /// <summary>Fewer visuals than this a camera draws on the game's thread alone.</summary>
    private const int SplitFrom = 512;

    /// <summary>
    /// The most visuals in one piece of the picture that another thread draws. Small, so that a thread that comes late to the
    /// last pieces keeps the others waiting for little.
    /// </summary>
    private const int PieceSize = 64;

    /// <summary>How far ahead the game's thread asks for the visuals that it prepares or draws itself.</summary>
    private const int VisualsAhead = 8;

    private readonly List<Shown> shown = [];
    private readonly List<Piece> pieces = [];
    private readonly List<DrawList> pieceLists = [];
    private readonly List<(int Piece, Exception Failure)> failures = [];
    private readonly Action<int> drawPiece;
    private readonly Action<int> placePiece;
    private readonly List<int> pieceStarts = [];
    private DrawList? placing;
    private Matrix3x2 worldToScreen;
    private int depthOfPictures;
    private bool isGathered;
    private bool isCrowded;

    public WorldPass()
    {
        drawPiece = DrawPiece;
        placePiece = PlacePiece;
        gatherShare = GatherShare;
        sortRun = SortRun;
        gathering = new Gathering(this);
    }

    /// <summary>Gathers and draws every picture on the game's thread alone.</summary>
    public bool DrawsAlone { get; set; }

    /// <summary>Work for the game's thread, if the next picture is cut into pieces, while the crew draws them.</summary>
    internal Action? Meanwhile { get; set; }

    /// <summary>Whether the crew had a share in the last picture, and so will likely have one in the next.</summary>
    public bool WasCrowded { get; private set; }

    /// <summary>Until the matching <see cref="EndPicture"/> nothing moves, so all cameras share one gathering.</summary>
    public void BeginPicture() => depthOfPictures++;

    public void EndPicture()
    {
        if (--depthOfPictures > 0)
            return;

        (WasCrowded, isCrowded) = (isCrowded, false);
        var wasGathered = isGathered;
        isGathered = false;
        gathering.Clear(firstNumber: 0);

        // A picture that no camera gathered for lets go of what the last one left.
        if (!wasGathered)
            gathering.LetGo();
        LetGoOfSharesUnused();
    }

    public void Draw(Camera camera, DrawList list, in Matrix3x2 worldToScreen)
    {
        BeginPicture();
        var costs = World.Current.Costs;
        if (!isGathered)
        {
            GatherAll();
            costs?.Mark("sorting the world's visuals");
        }

        var hidden = 0;
        foreach (var layer in camera.HiddenLayers)
            hidden |= Layers.Mask(layer);

        shown.Clear();
        foreach (var sheet in gathering.Sheets)
        {
            foreach (ref readonly var key in CollectionsMarshal.AsSpan(sheet))
            {
                if (key.Order <= camera.LastOrder && (key.Layers & hidden) == 0)
                    shown.Add(new Shown(key.Index, key.Drawing));
            }
        }

        this.worldToScreen = worldToScreen;
        if (DrawsAlone || costs is { TimesVisuals: true } || shown.Count < SplitFrom)
        {
            var items = gathering.Items;
            foreach (var visual in CollectionsMarshal.AsSpan(shown))
            {
                ref readonly var item = ref items[visual.Index];
                DrawGuarded(item.Visual, list, item.ToWorld * worldToScreen, costs);
            }
        }
        else
            DrawInPieces(list);

        shown.Clear();
        EndPicture();
    }

    private static void DrawGuarded(Visual visual, DrawList list, in Matrix3x2 toScreen, FrameCosts? costs)
    {
        try
        {
            if (costs is { TimesVisuals: true })
                costs.DrawTimed(visual, list, toScreen);
            else
                visual.Draw(list, toScreen);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    /// <summary>
    /// Cuts the picture into pieces. Visuals that must be drawn on the game's thread are drawn at once, and the others that
    /// need it are prepared there, so that whatever they do at random happens in the usual order; then the crew draws the
    /// rest, and the pieces are put together in order.
    /// </summary>
    private void DrawInPieces(DrawList list)
    {
        pieces.Clear();
        var all = CollectionsMarshal.AsSpan(shown);
        var items = gathering.Items;
        for (var i = 0; i < all.Length; i++)
        {
            if (i + VisualsAhead < all.Length && all[i + VisualsAhead].Drawing != Drawing.Elsewhere)
                Prefetch.Object(items[all[i + VisualsAhead].Index].Visual);
            var (index, drawing) = all[i];
            var elsewhere = drawing != Drawing.Here;
            if (pieces.Count == 0 || pieces[^1].Elsewhere != elsewhere || (elsewhere && pieces[^1].Count == PieceSize))
            {
                if (pieceLists.Count == pieces.Count)
                    pieceLists.Add(new DrawList());
                pieceLists[pieces.Count].BeginPiece(list.Clip);
                pieces.Add(new Piece(i, 0, elsewhere));
            }

            CollectionsMarshal.AsSpan(pieces)[^1].Count++;
            ref readonly var item = ref items[index];
            if (drawing == Drawing.Here)
                DrawGuarded(item.Visual, pieceLists[pieces.Count - 1], item.ToWorld * worldToScreen, costs: null);
            else if (drawing == Drawing.ElsewhereOncePrepared)
                PrepareGuarded(item.Visual);
        }

        var other = Meanwhile;
        Meanwhile = null;
        isCrowded = true;
        Crew.Run(pieces.Count, drawPiece, other);
        failures.Sort((one, other) => one.Piece - other.Piece);
        foreach (var (_, failure) in failures)
            Log.Exception(failure);
        failures.Clear();
        PlacePieces(list);
    }

    /// <summary>Copies the pieces' commands into the picture, all at once: in a crowded picture they are most of a megabyte.</summary>
    private void PlacePieces(DrawList list)
    {
        var total = 0;
        while (pieceStarts.Count < pieces.Count)
            pieceStarts.Add(0);
        for (var i = 0; i < pieces.Count; i++)
        {
            pieceStarts[i] = total;
            total += pieceLists[i].Commands.Length;
        }

        var at = list.Extend(total);
        for (var i = 0; i < pieces.Count; i++)
            pieceStarts[i] += at;
        placing = list;
        Crew.Run(pieces.Count, placePiece);
        placing = null;
    }

    private void PlacePiece(int index) => placing!.Place(pieceLists[index], pieceStarts[index]);

    private static void PrepareGuarded(Visual visual)
    {
        try
        {
            visual.PrepareToDraw();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    private void DrawPiece(int index)
    {
        var (start, count, elsewhere) = pieces[index];
        if (!elsewhere)
            return;

        var list = pieceLists[index];
        var items = gathering.Items;
        foreach (var visual in CollectionsMarshal.AsSpan(shown).Slice(start, count))
        {
            ref readonly var item = ref items[visual.Index];
            try
            {
                item.Visual.Draw(list, item.ToWorld * worldToScreen);
            }
            catch (Exception exception)
            {
                lock (failures)
                    failures.Add((index, exception));
            }
        }
    }

    /// <summary>A visual that a camera shows, by its place among those gathered.</summary>
    private readonly record struct Shown(int Index, Drawing Drawing);

    /// <summary>Visuals that follow one another in the picture, and whether the crew draws them.</summary>
    private record struct Piece(int Start, int Count, bool Elsewhere);
}
