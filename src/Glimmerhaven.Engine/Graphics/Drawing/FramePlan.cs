/*
 * Gathers one frame's draws in separate lists by kind, along with the view and daylight they are
 * drawn under. Begin must run first: it stores the view and light and empties what the last frame
 * left, after which FramePlanner fills the lists. They are reused, so their contents last only
 * until the next Begin.
 */
using Glimmerhaven.Engine.Graphics.Lighting;

namespace Glimmerhaven.Engine.Graphics.Drawing;

/// <summary>All that one frame shows, ready for a graphics card. It is filled anew for each frame.</summary>
public sealed class FramePlan
{
    private LightMix _indoors;
    private LightMix _outdoors;

    public View View { get; private set; }

    public Daylight Daylight { get; private set; }

    /// <summary>
    /// Begin does not reset it; PlanScenery sets it once the view has been looked through.
    /// </summary>
    public bool SeesSky { get; internal set; }

    /// <summary>Near zones first.</summary>
    public List<SceneryDraw> OpaqueScenery { get; } = [];

    /// <summary>Far zones first.</summary>
    public List<SceneryDraw> TranslucentScenery { get; } = [];

    public List<DecalDraw> Decals { get; } = [];

    public QuadList Shadows { get; } = new();

    public DrawLayer Main { get; } = new();

    public List<OutlineDraw> Outlines { get; } = [];

    public DrawLayer Front { get; } = new();

    public QuadList OnTop { get; } = new();

    public LightMix MixFor(bool isOutdoors) => isOutdoors ? _outdoors : _indoors;

    internal void Begin(in View view, Daylight daylight)
    {
        (View, Daylight, _indoors, _outdoors) = (view, daylight, daylight.Indoors, daylight.Outdoors);
        // Clearing a list keeps its capacity, so a similar frame needs no new memory.
        OpaqueScenery.Clear();
        TranslucentScenery.Clear();
        Decals.Clear();
        Shadows.Clear();
        Main.Clear();
        Outlines.Clear();
        Front.Clear();
        OnTop.Clear();
    }
}
