namespace Glimmerhaven.Game.UI.Screens;

/// <summary>The data that a typed screen is shown with. A screen checks the class before it reads anything.</summary>
internal class UIScreenParameter { }
