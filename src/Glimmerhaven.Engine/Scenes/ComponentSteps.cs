namespace Glimmerhaven.Engine.Scenes;

/// <summary>The steps of a component's life. Each is named after the method that takes it, less the "On".</summary>
[Flags]
internal enum ComponentSteps
{
    None = 0,
    Create = 1 << 0,
    Enable = 1 << 1,
    FirstFrame = 1 << 2,
    PhysicsStep = 1 << 3,
    Frame = 1 << 4,
    LateFrame = 1 << 5,
    ApplicationFocus = 1 << 6,
    Disable = 1 << 7,
    Destroy = 1 << 8,
}
