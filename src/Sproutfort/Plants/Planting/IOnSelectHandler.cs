namespace Sproutfort.Plants.Planting;

/// <summary>The message a touched object with a contact shape receives from the planting and shovel hands.</summary>
public interface IOnSelectHandler
{
    void OnSelect();
}
