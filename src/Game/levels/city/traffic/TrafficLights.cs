using Quennoby.Art;
using Quennoby.Game.Common;

namespace Quennoby.Game.Levels;

/// <summary>Wires a city's traffic lights as they are placed: most change, and now and then one only pulses amber.</summary>
public sealed class TrafficLights
{
    private const int PulsingEvery = 12;

    private int placed;

    public void Switch(TrafficLight light)
    {
        light.Root.Add(new TrafficLightState(light.Lamps));
        if (placed++ % PulsingEvery != 0)
        {
            light.Lamps.Add(new LightToggler(light.Red, light.Yellow, light.Green));
            return;
        }
        (light.Green.Active, light.Yellow.Active) = (false, true);
        var glow = light.Yellow.Add("Glow", -Vector3.UnitZ * 0.6f).Add(new Light(LightKind.Point) { Color = Theme.Accent, Range = 2 });
        light.Lamps.Add(new TrafficLightController(glow));
    }
}

/// <summary>Pulses a lamp between two intensities.</summary>
public sealed class TrafficLightController(Light yellowLight) : Component
{
    private const float maxIntensity = 5, minIntensity = 0, intensityChangeSpeed = 1;

    private bool falling;

    protected override void OnFrame()
    {
        falling = falling ? yellowLight.Intensity > minIntensity : yellowLight.Intensity >= maxIntensity;
        yellowLight.Intensity += (falling ? -1 : 1) * intensityChangeSpeed * Clock.Delta;
    }
}

/// <summary>While its post is in view, switches a traffic light off when the player is far from it.</summary>
public sealed class TrafficLightState(SceneObject trafficLightObj) : Component, ISightWatcher
{
    public void OnSeen() => Enabled = true;

    public void OnUnseen() => Enabled = false;

    protected override void OnFrame()
    {
        if (Scene.FindTagged(CarTags.Player) is not { } player) return;
        var distance = Vector3.Distance(player.Position, Object.Position);
        if (distance is <= 300 or > 301) trafficLightObj.Active = distance <= 300;
    }
}

/// <summary>Alternates two sets of lamps, starting with the first.</summary>
public abstract class Alternator(SceneObject[] first, float firstSeconds, SceneObject second, float secondSeconds) : Component
{
    private float timer;
    private int currentState;

    protected override void OnFrame()
    {
        timer -= Clock.Delta;
        if (timer > 0) return;
        foreach (var lamp in first) lamp.Active = currentState == 0;
        second.Active = currentState == 1;
        (timer, currentState) = currentState == 0 ? (firstSeconds, 1) : (secondSeconds, 0);
    }
}

public sealed class LightToggler(SceneObject redLight, SceneObject yellowLight, SceneObject greenLight)
    : Alternator([redLight, yellowLight], 0.5f, greenLight, 1);

public sealed class LightTogglerTwo(SceneObject lightOne, SceneObject lightTwo) : Alternator([lightOne], 0.2f, lightTwo, 0.3f);
