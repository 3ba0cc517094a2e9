/*
 * Fills the furnishing panel with the variants of one house object. AdjustEditUI sizes and places
 * a card for each variant, and Describe sets its pictures, price, level and buttons. It then marks
 * the chosen variant and calls CheckMoney, which can also be called alone when only the coins have
 * changed.
 */
using ZelboPark.Game.Profile;

namespace ZelboPark.Game.Hub.House;

// What the panel shows.
public sealed partial class HouseEditUi
{
    public const float ColorRectHeight = -500;

    public required Widget choiceBg;
    public required float choiceDist;
    public required IReadOnlyList<VariantChoice> choices;
    public required Label currentMoney;

    /// <summary>Affordable, then not affordable.</summary>
    public required IReadOnlyList<Sprite> buySprites;

    /// <summary>Chosen, then not chosen.</summary>
    public required IReadOnlyList<Sprite> buttonSprites;

    public void AdjustEditUI(HouseObject item)
    {
        var count = item.objectSprites.Count;
        // The cards are square, so the side is the smaller of what the width allows each card and
        // what the height allows between its margins.
        var side = MathF.Min((choiceBg.Width - (choiceDist * (count - 1) + 2)) / count, choiceBg.Height - 2 * choiceDist);
        foreach (var (i, choice) in choices.Index())
        {
            choice.Card.Active = i < count;
            choice.Card.Size = new Vector2(i < count ? side : 0);
            // Cards beyond the object's variants are hidden and get no size, and the rest of the
            // loop would read past its lists.
            if (i >= count)
                continue;
            // Centres the row on 0. Three cards with a side of 260 and a distance of 20 get x =
            // -280, 0 and 280, and two cards get -140 and 140.
            var x = ((1 - count) / 2f + i) * (side + choiceDist);
            choice.Card.Offset = new Vector2(x, 0);
            choice.ColorRect.Offset = new Vector2(x, ColorRectHeight);
            Describe(choice, item, i);
        }

        MarkChosen(item.currentId);
        CheckMoney();
    }

    /// <summary>
    /// Reads houseObject, which must be set by then and have a cost for every choice, as hidden
    /// cards are looked up too. Having exactly the price is enough to buy.
    /// </summary>
    public void CheckMoney()
    {
        var coins = DataManager.currentUser.inventory.money;
        currentMoney.Number = coins;
        foreach (var (i, choice) in choices.Index())
        {
            choice.BuyPlate.Sprite = buySprites[coins < houseObject.costs[i] ? 1 : 0];
            choice.BuyButton.IsOutOfReach = coins < houseObject.costs[i];
        }
    }

    private static void Describe(VariantChoice choice, HouseObject item, int variant)
    {
        choice.Picture.Content = new Model(item.objectSprites[variant]);
        // An object may have fewer coloured pictures than variants; a missing one gives null here
        // instead of an exception.
        if (item.colorSprites.ElementAtOrDefault(variant) is { } colored)
            choice.ColorPicture.Content = new Model(colored);
        choice.Cost.Number = item.costs[variant];
        choice.Level.Number = item.levelReqs[variant];
        // A locked variant shows only its lock. An unlocked one can be chosen, and also bought as
        // long as unlocks doesn't hold it yet.
        var isLocked = item.IsLocked(variant);
        choice.Lock.Active = isLocked;
        choice.ChooseButton.Active = !isLocked;
        choice.BuyButton.Active = !isLocked && !item.unlocks[variant];
    }

    /// <summary>
    /// Goes through all the choices, so that the mark on the earlier one is taken away as well.
    /// </summary>
    private void MarkChosen(int variant)
    {
        foreach (var (i, choice) in choices.Index())
        {
            choice.Border.Active = i == variant;
            choice.ChooseButton.Sprite = buttonSprites[i == variant ? 0 : 1];
        }
    }
}
