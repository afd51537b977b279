/*
 * Compares the wanted state, Lightbar, with the state last applied, lightOn, on each frame and
 * switches the light nodes only when they differ.
 */
namespace Glimmerhaven.Game.Cleaning.SceneProps;

/// <summary>A police car's light bar: while it is on, its lights shine and its rotors turn.</summary>
internal sealed class LightbarDemo : Component
{
    private const float DegreesPerSpeed = 45;

    internal List<Node> rotor = [];
    internal List<Node> lights = [];
    internal bool Lightbar = true;
    internal int speed = 2;

    private bool lightOn;

    public bool IsOn
    {
        get => Lightbar;
        set => Lightbar = value;
    }

    protected override void OnFirstFrame()
    {
        // As lightOn starts false, OnFrame would not switch off lights that are active at the
        // start.
        if (!Lightbar)
            SetLights(false);
    }

    protected override void OnFrame()
    {
        if (Lightbar)
        {
            if (!lightOn)
                SetLights(true);
            // At speed 2 this is 90 degrees a second, whatever the frame rate.
            foreach (Node turning in rotor)
                turning.Rotate(new Vector3(0, speed * DegreesPerSpeed * Clock.Delta, 0));
        }
        else if (lightOn)
            SetLights(false);
    }

    private void SetLights(bool on)
    {
        lightOn = on;
        foreach (Node light in lights)
            light.SetActive(on);
    }
}
