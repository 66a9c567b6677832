namespace Okey.Engine.Nodes;

public partial class Node
{
    /// <summary>As a width or height: take the size of the content.</summary>
    public const double Auto = double.NaN;

    // The size beyond the span between the anchors.
    Vec extent = (Auto, Auto);

    /// <summary>With <see cref="AnchorMax"/>, the place in the parent, in fractions of it. Anchors that lie apart stretch the node.</summary>
    public Vec AnchorMin { get; set; } = Anchor.Centre;

    public Vec AnchorMax { get; set; } = Anchor.Centre;

    /// <summary>The point that is positioned and that the node scales and turns about, in fractions of its size.</summary>
    public Vec Pivot { get; set; } = Anchor.Centre;

    /// <summary>The pivot's offset from the anchor, y up.</summary>
    public Vec Position { get; set; }

    public double X
    {
        get => Position.X;
        set => Position = (value, Y);
    }

    public double Y
    {
        get => Position.Y;
        set => Position = (X, value);
    }

    public Vec Scale { get; set; } = Vec.One;

    /// <summary>Degrees, anticlockwise.</summary>
    public double Rotation { get; set; }

    /// <summary>The opacity of the node and all below it. A transparent node still takes hits.</summary>
    public double Alpha { get; set; } = 1;

    /// <summary>Whether what lies outside the rectangle is neither drawn nor hit.</summary>
    public bool Clips { get; set; }

    /// <summary>Whether the pointer stops at this node. True from the start for one that handles the pointer.</summary>
    public bool TakesHits { get; set; }

    /// <summary>Whether the pointer passes through this node and all below it.</summary>
    public bool PassesHits { get; set; }

    public double Width
    {
        get => StretchesX ? Math.Max(0, SpanX + Given(extent.X)) : double.IsNaN(extent.X) ? NaturalWidth : extent.X;
        set => extent = extent with { X = value - SpanX };
    }

    public double Height
    {
        get => StretchesY ? Math.Max(0, SpanY + Given(extent.Y)) : double.IsNaN(extent.Y) ? NaturalHeight : extent.Y;
        set => extent = extent with { Y = value - SpanY };
    }

    public Vec Size
    {
        get => new(Width, Height);
        set => (Width, Height) = (value.X, value.Y);
    }

    /// <summary>Where the pivot is on the canvas.</summary>
    public Vec ScreenPosition
    {
        get => Parent is null ? Position : PivotInParent(Size, Parent.Size).Through(Parent.ToScreen());
        set => Position = PositionFor(value);
    }

    /// <summary>The upright rectangle around the node on the canvas.</summary>
    public Rect ScreenRect => new Rect(Size).Through(ToScreen());

    /// <summary>Where a row, column or grid has put the lower left corner. <see cref="Position"/> is added to it.</summary>
    internal Vec? Slot { get; set; }

    internal bool StretchesX => AnchorMin.X != AnchorMax.X;

    internal bool StretchesY => AnchorMin.Y != AnchorMax.Y;

    protected bool HasAutoWidth => !StretchesX && double.IsNaN(extent.X);

    protected bool HasAutoHeight => !StretchesY && double.IsNaN(extent.Y);

    protected virtual double NaturalWidth => 0;

    protected virtual double NaturalHeight => 0;

    double SpanX => StretchesX && Parent is not null ? (AnchorMax.X - AnchorMin.X) * Parent.Width : 0;

    double SpanY => StretchesY && Parent is not null ? (AnchorMax.Y - AnchorMin.Y) * Parent.Height : 0;

    /// <summary>The size, or false when working it out fails; the failure is logged, and the node is then neither drawn nor hit.</summary>
    internal bool TryMeasure(out Vec size)
    {
        try
        {
            size = Size;
            return true;
        }
        catch (Exception failure)
        {
            Log.Error(failure);
            size = default;
            return false;
        }
    }

    public bool Contains(Vec screenPoint) => new Rect(Size).Contains(ToLocal(screenPoint));

    /// <summary>A canvas point, measured from this node's lower left corner.</summary>
    public Vec ToLocal(Vec screenPoint) => Matrix3x2.Invert(ToScreen(), out var inverse) ? screenPoint.Through(inverse) : (-1, -1);

    /// <summary>The <see cref="Position"/> that would put the pivot on a canvas point.</summary>
    public Vec PositionFor(Vec screenPoint) =>
        Parent is null ? screenPoint : Position + Parent.ToLocal(screenPoint) - PivotInParent(Size, Parent.Size);

    /// <summary>Arranges rows, grids and lists here and below. It happens every frame; call it to read positions sooner.</summary>
    public void LayOut()
    {
        Log.Guard(this, static node => node.OnLayout());
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].Active)
                children[i].LayOut();
        }
    }

    /// <summary>The step in which a node places its children, after everything has moved.</summary>
    protected virtual void OnLayout()
    {
    }

    /// <summary>Draws the node itself, behind its children.</summary>
    protected internal virtual void OnDraw(Renderer renderer, Vec size)
    {
    }

    internal void Stretch(Vec min, Vec max, Vec beyond, Vec position)
    {
        (AnchorMin, AnchorMax, Position) = (min, max, position);
        extent = beyond;
    }

    internal Matrix3x2 ToParent(Vec size, Vec parentSize)
    {
        var (origin, place) = (Pivot * size, PivotInParent(size, parentSize));
        var m = new Matrix3x2((float)Scale.X, 0, 0, (float)Scale.Y, (float)(-origin.X * Scale.X), (float)(-origin.Y * Scale.Y));
        if (Rotation != 0)
            m *= Matrix3x2.CreateRotation((float)double.DegreesToRadians(Rotation));
        m.Translation += new Vector2((float)place.X, (float)place.Y);
        return m;
    }

    static double Given(double length) => double.IsNaN(length) ? 0 : length;

    Vec PivotInParent(Vec size, Vec parentSize) =>
        Position + (Slot is { } corner ? corner + Pivot * size : (AnchorMin + (AnchorMax - AnchorMin) * Pivot) * parentSize);

    Matrix3x2 ToScreen() => Parent is null ? ToParent(Size, Vec.Zero) : ToParent(Size, Parent.Size) * Parent.ToScreen();
}
