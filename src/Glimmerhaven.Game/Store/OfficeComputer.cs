using Glimmerhaven.Game.Cleaning.Interaction;
using Glimmerhaven.Game.Core.Startup;

namespace Glimmerhaven.Game.Store;

/// <summary>The computer in the store's office: using it opens the catalogue, where the store buys what it sells.</summary>
internal sealed class OfficeComputer : Interactable
{
    public override void OnInteractionAction(InteractionSystem context) => GameManager.Instance.OpenCatalogue();
}
