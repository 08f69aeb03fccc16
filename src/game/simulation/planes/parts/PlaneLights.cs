/*
 * Runs a plane's wing and tail lights by tweening their alpha on this component's node.
 * DisplayLights, HideLights and Disable each cancel the node's tweens first, so the latest call
 * wins and no earlier blink or fade keeps writing to the sprites.
 */
namespace nl.Orvek.Vantrel.Simulation;

/// <summary>The lights of a plane at night: the wings blink and the tail stays lit.</summary>
public sealed class PlaneLights(Sprite leftWingLight, Sprite rightWingLight, Sprite tailLight) : Component
{
    private const float FlashDuration = 0.8f;

    /// <summary>
    /// Must keep the same order as the setters below, because HideLights uses one index for both.
    /// </summary>
    private readonly Sprite[] _lights = [tailLight, leftWingLight, rightWingLight];

    // Made once, in the order of the lights, so that showing and hiding them allocates nothing.
    private readonly Action<float>[] _setAlphas =
    [
        alpha => SetAlphaValue(tailLight, alpha), alpha => SetAlphaValue(leftWingLight, alpha),
        alpha => SetAlphaValue(rightWingLight, alpha),
    ];

    private Action<float>? _setWingsAlpha;

    public static void SetAlphaValue(Sprite light, float alpha) => light.Alpha = alpha;

    public void SetPositions(Vector2 left, Vector2 right, Vector2 tail)
    {
        leftWingLight.Node.At(left);
        rightWingLight.Node.At(right);
        tailLight.Node.At(tail);
    }

    public void SetSortingOrder(int order)
    {
        foreach (var light in _lights)
            light.Order = order;
    }

    public void SetWingsAlphaValue(float value) => leftWingLight.Alpha = rightWingLight.Alpha = value;

    public void DisplayLights()
    {
        Node.CancelTweens();
        // One tween drives both wings, which keeps them in step.
        Node.TweenValue(0, 1, FlashDuration, _setWingsAlpha ??= SetWingsAlphaValue).PingPong();
        Node.TweenValue(0, 1, FlashDuration, _setAlphas[0]).Eased(Ease.InQuad);
    }

    public void HideLights()
    {
        Node.CancelTweens();
        // The time shrinks with the brightness, so the lights dim at one speed: from alpha 1 it
        // takes 0.8 seconds, from 0.5 only 0.4.
        for (var i = 0; i < _lights.Length; i++)
            Node.TweenValue(_lights[i].Alpha, 0, _lights[i].Alpha * FlashDuration, _setAlphas[i]);
    }

    /// <summary>
    /// Puts the lights out at once, where HideLights lets them fade.
    /// </summary>
    public void Disable()
    {
        Node.CancelTweens();
        foreach (var light in _lights)
            SetAlphaValue(light, 0);
    }
}
