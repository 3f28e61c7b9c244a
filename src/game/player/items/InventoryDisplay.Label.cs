using quenlowDrive.Screen;

namespace quenlowDrive.Player;

/// <summary>The label under the open carousel: the chosen item's name and count, or what the empty slot does.</summary>
public sealed partial class InventoryDisplay
{
    /// <summary>What the label under the carousel says, as last drawn.</summary>
    public string LabelText { get; private set; } = "";

    void Label()
    {
        selectedItem = Math.Min(selectedItem, itemsTransform.Children.Count - 1);
        if (!hud || itemManager is null) return;
        var at = labelPoint ? labelPoint.Position : Position;
        if (selectedItem < 0 || selectedItem >= items.Count)
        {
            selectedItemIndex = -1;
            LabelText = itemManager.holdingItem ? "put away" : "cancel";
            hud.DrawWorldPointLabel(at, LabelText);
            return;
        }

        selectedItemIndex = items[selectedItem];
        int count = CountItem(selectedItemIndex);
        if (labelFor != selectedItemIndex || labelCount != count || labelText is null)
        {
            (labelFor, labelCount) = (selectedItemIndex, count);
            var info = selectedItemIndex < itemManager.itemInfo.Length ? itemManager.itemInfo[selectedItemIndex].name : "";
            var name = LocalizationDictionary.Translate(info);
            labelText = count >= 2 ? string.Concat(name, " (", count.ToString(System.Globalization.CultureInfo.InvariantCulture), ")") : name;
        }

        LabelText = labelText;
        hud.DrawWorldPointLabel(at, labelText);
    }

    // The label is made again only when the item or its count changes.
    string? labelText;
    int labelFor = -2, labelCount = -1;
}
