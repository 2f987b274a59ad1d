namespace CalmClinic.Game.WaterSort.Bottles;

/// <summary>A run of one colour in a bottle. The bottle's <see cref="Pool"/> gives its body a shape.</summary>
public sealed class Liquid(Polygon body, SpriteView cap, IReadOnlyList<Colour> colours) : Component
{
    private const float _unitSize = 0.92f;
    private const float _bottomRendererSize = 0.08f;
    private const float LeastWithCap = 0.9f;

    private readonly Polygon _renderer = body;
    private readonly SpriteView _bottomRenderer = cap;
    private readonly IReadOnlyList<Colour> _groupColors = colours;

    private int _groupId;
    private bool _isBottomLiquid;
    private float _value;

    public int GroupId
    {
        get => _groupId;
        set
        {
            _groupId = value;
            _renderer.Tint = _bottomRenderer.Tint = _groupColors[value];
        }
    }

    public bool IsBottomLiquid
    {
        get => _isBottomLiquid;
        set
        {
            _isBottomLiquid = value;
            ShowCap();
        }
    }

    /// <summary>In units; a bottle holds four.</summary>
    public float Value
    {
        get => _value;
        set
        {
            _value = value;
            ShowCap();
        }
    }

    public float Size => Value * _unitSize;

    /// <summary>What it adds to the height of an upright bottle's contents. The lowest stands on the glass floor.</summary>
    public float Height => Size + (IsBottomLiquid ? _bottomRendererSize : 0);

    public Polygon Body => _renderer;

    /// <summary>Takes an outline given in the bottle's space.</summary>
    public void Shape(ReadOnlySpan<Vector2> outline)
    {
        _renderer.Owner.LocalPosition = -Owner.LocalPosition;
        _renderer.SetCorners(outline);
    }

    private void ShowCap() => _bottomRenderer.Owner.Active = IsBottomLiquid && Value > LeastWithCap;
}
