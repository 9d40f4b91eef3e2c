namespace Vardel.Desktop;

/// <summary>
/// A dry run of a frame's interface. It finds the pictures that must be painted first, and the large opaque shapes
/// behind which nothing need be drawn. Boxes and pictures are counted as they come, which is how the real run knows them.
/// </summary>
internal sealed class InterfaceSurvey(Func<PictureSource, Stamp?> findPainted, Action<Sprite> foundPainted) : Painter
{
    private const float SmallestCoverArea = 30_000;

    private readonly List<(int Turn, Rect Area)> covers = [];
    private readonly List<(int Turn, PictureSource Source)> unpainted = [];
    private int turn;

    /// <summary>The turn of the last shape that hides the whole screen; 0 when the scene shows through.</summary>
    public int Curtain { get; private set; }

    public bool NeedsPainting => unpainted.Count > 0;

    public IEnumerable<PictureSource> Unpainted => unpainted.Select(found => found.Source).Distinct();

    public void Run()
    {
        (turn, Curtain) = (0, 0);
        covers.Clear();
        unpainted.Clear();
        UiSystem.Current.Draw(this);
    }

    /// <summary>The largest part of an area, in pixels, that one shape of a later turn hides.</summary>
    public Rect HiddenPart(Rect area, int ownTurn)
    {
        Rect largest = default;
        foreach (var cover in covers)
        {
            var part = cover.Area.Intersect(area);
            largest = cover.Turn > ownTurn && part.Width * part.Height > largest.Width * largest.Height ? part : largest;
        }

        return largest;
    }

    /// <summary>Whether one shape of a later turn hides the whole of an area, in pixels.</summary>
    public bool Hides(Rect area, int ownTurn)
    {
        foreach (var cover in covers)
        {
            if (cover.Turn > ownTurn && cover.Area.Contains(area))
            {
                return true;
            }
        }

        return false;
    }

    public override void Box(Rect rect, float radius, Color top, Color bottom)
    {
        turn++;
        if (Math.Min(top.A, bottom.A) >= 1)
        {
            Cover(rect, radius);
        }
    }

    public override void Picture(Rect rect, Sprite sprite, Fit fit, float radius, Color tint, Portion portion)
    {
        turn++;
        if (rect.IsEmpty)
        {
            return;
        }

        var source = PictureSource.For(sprite, rect.Size, fit, radius);
        if (findPainted(source) is not { } stamp)
        {
            unpainted.Add((turn, source));
            return;
        }

        foundPainted(sprite);
        if (tint.A < 1 || portion.Amount < 1)
        {
            return;
        }
        else if (stamp.IsOpaque && stamp.Bounds.Position == Vector2.Zero)
        {
            Cover(rect, radius);
        }
        else if (stamp.Cells is { } cells)
        {
            for (var i = 0; i < cells.OpaqueAreas.Count; i++)
            {
                var area = cells.OpaqueAreas[i];
                var place = (stamp.Bounds.Position + area.Position) / Screen.Scale;
                Cover(new Rect(rect.Position + place, area.Size / Screen.Scale), radius: 0);
            }
        }
    }

    public override void Border(Rect rect, float radius, float width, Color color)
    {
    }

    public override void Shadow(Rect rect, float radius, float blur, Color color, bool isCovered)
    {
    }

    public override void Ring(Rect rect, float width, Color color, Portion portion)
    {
    }

    public override void Glyph(char character, FontWeight weight, float size, Vector2 pen, Color color, float outline)
    {
    }

    public override void Text(
        string text, FontWeight weight, float size, Vector2 pen, Color color, float outline, bool isRightToLeft)
    {
    }

    public override void Scene(Rect rect, Camera camera)
    {
    }

    private void Cover(Rect rect, float radius)
    {
        if (Alpha < 1 || rect.Width * rect.Height < SmallestCoverArea || Transform is not { M11: 1, M12: 0, M21: 0, M22: 1 })
        {
            return;
        }

        // A rounded corner cuts in by less than a third of its radius.
        var bite = Math.Min(radius, Math.Min(rect.Width, rect.Height) / 2) / 3;
        var area = rect.Inflated(-bite).Transformed(Transform).Intersect(Clip);
        var (from, to) = (Vector2.Round(area.Position * Screen.Scale), Vector2.Round((area.Position + area.Size) * Screen.Scale));
        if (from == Vector2.Zero && to == Screen.Pixels)
        {
            Curtain = turn;
            unpainted.Clear();
        }

        // The real run may round an edge the other way.
        covers.Add((turn, new Rect(from, to - from).Inflated(-2)));
    }
}
