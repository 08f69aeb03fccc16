/*
 * Puts the plane at its start whenever the component is enabled and tweens it to the end point;
 * when looping, the end of a flight calls Depart again, and otherwise the plane stays where it
 * arrived. SwitchSprite changes the picture independently of the flight.
 */
namespace nl.Orvek.Vantrel.Menus;

/// <summary>Flies its node, a plane of the scenery, from one point of its parent to another.</summary>
public sealed class MenuPlanePath(Vector2 startPos, Vector2 endPos, Image planeSprite) : Component
{
    private readonly Vector2 _startPos = startPos;
    private readonly Vector2 _endPos = endPos;
    private readonly Image _planeSprite = planeSprite;
    private int _currentImageIndex;

    /// <summary>The seconds that one flight takes.</summary>
    public float AnimSpeed { get; init; } = 10;

    public bool LoopAnimation { get; init; }
    public IReadOnlyList<Picture> SpritesToLoopOver { get; init; } = [];

    public void AnimatePlane()
    {
        // Starts from wherever the plane is now, and still takes the full AnimSpeed seconds for
        // what is left of the way.
        Node.CancelTweens();
        Node.TweenAnchoredPosition(_endPos, AnimSpeed).OnComplete(LoopAnimation ? Depart : null);
    }

    public void SwitchSprite()
    {
        if (SpritesToLoopOver.Count == 0)
            return;
        // Steps before showing, so with three pictures the calls show 1, 2, 0 and then 1 again.
        _currentImageIndex = (_currentImageIndex + 1) % SpritesToLoopOver.Count;
        _planeSprite.Picture = SpritesToLoopOver[_currentImageIndex];
    }

    protected override void OnEnable() => Depart();

    private void Depart()
    {
        Node.At(_startPos);
        AnimatePlane();
    }
}
