/*
 * Runs the shelf, on which one category is open at a time. OpenPanel, SetSection and
 * ChangeToBodySections all lead to Open, which filters the catalogue for the child, deals out
 * pooled panels, fills them and sets their icons. OpenPanel comes first on a visit, because it
 * fills the list of worn items that the icons are compared with. A single timer, counted down in
 * each update, holds back taps here and in the buying half.
 */
using ZelboPark.Game.Art.Wardrobe;
using ZelboPark.Game.Profile;

namespace ZelboPark.Game.Hub.Shop;

/// <summary>The shop's screen: its categories and their grids. Trying on, wearing and buying are in the other half.</summary>
public sealed partial class SectionManager : Component
{
    private const int Columns = 4;
    private const int FirstBodySection = (int)ItemType.Skin;
    private const float SectionCoolDown = 0.5f;

    public static SectionManager instance = null!;

    /// <summary>The buttons of the twelve categories, in the order of <see cref="ItemType"/>.</summary>
    public required ButtonSide[] sections;

    public required Animator bodySectionButton;
    public required Color pressedColor;
    public required ScrollView scrollRect;
    public required Template<ItemPanelIdentity> itemPanel;
    public required float xDistace;
    public required float yDistace;

    public readonly List<ItemPanelIdentity> itemPanels = [];
    public int currentIndex;
    public int itemPanelAmount;

    /// <summary>Seconds for which taps are still ignored.</summary>
    public float coolDown;

    private int pressedCount;

    private static UserData User => DataManager.currentUser;

    /// <summary>
    /// The count starts at 0 with the clothes; the first switch makes it 1 and shows the body, the
    /// second makes it 2 and brings the clothes back.
    /// </summary>
    private bool IsBodyShowing => pressedCount % 2 == 1;

    public void OpenPanel()
    {
        itemOn = [.. User.itemOn];
        Open((int)ItemType.Hat);
    }

    public void ClosePanel()
    {
        // The switch below does nothing while the timer runs, so the timer is cleared first.
        // Leaving from the body features thus returns the shelf to the clothes.
        coolDown = 0;
        if (IsBodyShowing)
            ChangeToBodySections();
    }

    public void SetSection(int index)
    {
        // A tap on the open category is ignored, which also keeps its grid from being shuffled
        // again.
        if (coolDown > 0 || index == currentIndex)
            return;

        // Must come before Open, which moves currentIndex on to the new tab.
        sections[currentIndex].Play("_Down");
        Open(index);
        coolDown = SectionCoolDown;
    }

    /// <summary>Switches between the clothes and the body's features.</summary>
    public void ChangeToBodySections()
    {
        if (coolDown > 0)
            return;

        pressedCount++;
        foreach (var (index, section) in sections.Index())
        {
            // The comparison with the first body section is made first, then matched with the
            // mode. A clothes tab in clothes mode gives false == false, so it can be tapped.
            section.Button.Interactable = index >= FirstBodySection == IsBodyShowing;
            section.Play(section.Button.Interactable ? "_Change_Up" : "_Change_Down");
        }

        bodySectionButton.Play(IsBodyShowing ? "Section_Player_Up" : "Section_Player_Down");
        // Comes after the loop, so that the opened tab's _Up follows its _Change_Up and the tab
        // ends enlarged.
        Open(IsBodyShowing ? FirstBodySection : (int)ItemType.Hat);
        coolDown = SectionCoolDown;
    }

    protected override void OnCreate() => instance = this;

    protected override void OnEnable() => coolDown = 0;

    protected override void OnStart()
    {
        // Asking for the outfit turns a new child's standard items into real ones.
        mannequin.GetClothData();
        // A copy, so that trying things on does not alter the profile.
        tempItemOn = [.. User.itemOn];
        DressUpMannequin();
    }

    protected override void OnUpdate() => coolDown -= Time.Delta;

    private void Open(int index)
    {
        sections[currentIndex].Tint = Color.White;
        currentIndex = index;
        sections[index].Tint = pressedColor;
        sections[index].Play("_Up");

        var selectedItems = ShopDresser.Instance.GetItemsByType(index);
        // Items are numbered before the filter, so each keeps its place in the catalogue. If only
        // items 0 and 2 are offered, they get panels 0 and 1 but positions 0 and 2.
        var offered = selectedItems.Index().Where(entry => entry.Item.IsOfferedTo(User.gender)).ToList();
        itemPanelAmount = offered.Count;
        Log.Info($"Item Panel Amount According to Gender : {itemPanelAmount} count : {selectedItems.Count}");

        LayOutPanels();
        foreach (var (id, (position, item)) in offered.Index())
            itemPanels[id].Show(id, position, item);
        SetIcons();
    }

    /// <summary>Gives each panel a cell by lot, so that the grid looks new each time.</summary>
    private void LayOutPanels()
    {
        // Panels are only added here; a smaller category hides the surplus, and a later one uses
        // it again.
        while (itemPanels.Count < itemPanelAmount)
            itemPanels.Add(itemPanel.Spawn(scrollRect.Content));

        var cells = Enumerable.Range(0, itemPanelAmount).ToArray();
        Rng.Shared.Shuffle(cells);
        foreach (var (id, panel) in itemPanels.Index())
        {
            panel.Node.Active = id < itemPanelAmount;
            // Cell 6 falls in column 2 of row 1, which with cards of 146 by 196 gives the offset
            // (292, -196).
            if (panel.Node.Active)
                panel.Widget.Offset = new Vector2(cells[id] % Columns * xDistace, -(cells[id] / Columns) * yDistace);
        }

        // The cast keeps the fraction, so a part-filled row counts in full: 9 items make 2.25,
        // hence 3 rows and a height of 588.
        scrollRect.Content.Height = MathF.Ceiling((float)itemPanelAmount / Columns) * yDistace;
        scrollRect.Scroll = 0;
    }
}
