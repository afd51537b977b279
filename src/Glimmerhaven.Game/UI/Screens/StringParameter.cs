namespace Glimmerhaven.Game.UI.Screens;

/// <summary>A line of text handed to a screen.</summary>
internal sealed class StringParameter(string parameter) : UIScreenParameter
{
    public string parameter { get; } = parameter;
}
