namespace nl.Orvek.Vantrel.Simulation;

/// <summary>The lights of a plane at night: the wings blink and the tail stays lit.</summary>
public sealed class PlaneLights(Sprite leftWingLight, Sprite rightWingLight, Sprite tailLight) : Component
{
    private const float FlashDuration = 0.8f;

    private readonly Sprite[] _lights = [tailLight, leftWingLight, rightWingLight];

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
        Node.TweenValue(0, 1, FlashDuration, SetWingsAlphaValue).PingPong();
        Node.TweenValue(0, 1, FlashDuration, alpha => SetAlphaValue(tailLight, alpha)).Eased(Ease.InQuad);
    }

    public void HideLights()
    {
        Node.CancelTweens();
        foreach (var light in _lights)
            Node.TweenValue(light.Alpha, 0, light.Alpha * FlashDuration, alpha => SetAlphaValue(light, alpha));
    }

    public void Disable()
    {
        Node.CancelTweens();
        foreach (var light in _lights)
            SetAlphaValue(light, 0);
    }
}
