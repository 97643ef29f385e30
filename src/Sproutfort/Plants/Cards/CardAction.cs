using Sproutfort.Battle;
using Sproutfort.Engine.Core;
using Sproutfort.Engine.Logging;
using Sproutfort.Plants.Planting;

namespace Sproutfort.Plants.Cards;

/// <summary>The card's button: in the selection dialog it toggles the card, in battle it picks the plant up.</summary>
public sealed class CardAction : Component
{
    public const string DialogName = "NewCardSelectDialog";

    public GameObject? GameController;

    public GameObject? NewCardSelectDialog;

    public void clickCard()
    {
        if (CompareTag(Card.SelectingCardTag))
        {
            NewCardSelectDialog?.GetComponent<NewCardSelect>()?.clickCard(gameObject);
            return;
        }
        if (!CompareTag(Card.CardTag) && !CompareTag(Card.MiniGameTag)) return;
        HandlerForPlant? hand = GameController?.GetComponent<HandlerForPlant>();
        if (hand == null || !hand.enabled) return;
        Debug.Log("");
        GetComponent<Card>()?.OnSelect();
    }

    protected override void Start()
    {
        GameController = GameObject.Find(Card.ControllerName);
        NewCardSelectDialog = GameObject.Find(DialogName);
        // The star pattern mode hands the star fruit over as soon as the dialog shows it.
        if (LawnRules.Active.HandsOverAtOnce(name)) clickCard();
    }
}
