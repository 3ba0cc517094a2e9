/*
 * Turns taps on the kitchen's buttons into a dish, then decides whether to serve it or throw it
 * away. The order book's CookState gates the taps: it goes from Empty to Stacking to Finished, and
 * ClearCounter makes it Empty again. A tap out of turn returns false and changes nothing. A dish
 * starts with bread, with a bun and then a patty, or with pasta that brings its own plate.
 * ServeProduct only counts taps; CallServeProduct judges them over the following frames.
 */
using OrderBook = ZelboPark.Game.Games.Restaurant.Order;

namespace ZelboPark.Game.Games.Restaurant;

/// <summary>The kitchen: builds a dish and serves it. Each operation tells whether the tap fitted the dish.</summary>
public sealed partial class IngredientManager : Component
{
    /// <summary>
    /// Seconds from the start of one serving attempt until another may start.
    /// </summary>
    private const float ServeCooldown = 0.25f;
    private const int CounterPuff = 100;

    public required Node _counterCenter;

    /// <summary>The parent of a new dish, with the counter's animator.</summary>
    public required Node _productParent;

    /// <summary>Seconds in which a second tap throws the dish away.</summary>
    public required float _doubleTapFreq;

    /// <summary>It takes turns with the top piece's button. A kitchen without one always shows that button.</summary>
    public Node? _baseButton;

    public required Node _lastTouchButton;
    public required Animator baseAnim;
    public required AudioSource lastTouchSource;

    /// <summary>Lays out the dish on the counter.</summary>
    private readonly Stacking stacking = new();

    private int _clicked;
    private bool _isClicked;
    /// <summary>
    /// Remembers the bun, which leaves CookState at Empty. Without it a second bun would land on
    /// the first.
    /// </summary>
    private bool _basePlaced;
    private float _serveCooldown;

    public bool BaseIngredient(IngredientIdentity bread)
    {
        if (OrderBook.CookState != CookStates.Empty)
            return false;

        OrderBook.CookState = CookStates.Stacking;
        PlaceBase(bread);
        return true;
    }

    /// <summary>The bun alone starts no dish: nothing goes on it before the patty.</summary>
    public bool BurgerBaseIngradient(IngredientIdentity bun)
    {
        if (OrderBook.CookState != CookStates.Empty || _basePlaced)
            return false;

        _basePlaced = true;
        PlaceBase(bun);
        return true;
    }

    public bool BurgerMustIngradient(PreparedIngradient patty)
    {
        if (OrderBook.CookState != CookStates.Empty || !_basePlaced)
            return false;

        AddFirst(patty);
        return true;
    }

    public bool PastaBaseIngradient(PreparedIngradient pasta)
    {
        if (OrderBook.CookState != CookStates.Empty)
            return false;

        StartDish(OrderBook.Base);
        AddFirst(pasta);
        return true;
    }

    public bool PreparedIngradient(PreparedIngradient ingredient)
    {
        // Refusing a repeated id keeps Product free of duplicates. OrderMatch relies on that,
        // since it compares only length and membership: a dish of 2, 0 matches the order 0, 2.
        if (OrderBook.CookState != CookStates.Stacking || OrderBook.Product.Contains(ingredient.ID))
            return false;

        ingredient.source.Play();
        OrderBook.Product.Add(ingredient.ID);
        stacking.Add(OrderBook.CurrentProduct, ingredient.toPlace);
        FreeSlot(ingredient);
        return true;
    }

    public bool LastTouch(IngredientIdentity top)
    {
        // Bread alone already sets Stacking, so the count is what stops a dish without a filling.
        if (OrderBook.CookState != CookStates.Stacking || OrderBook.Product.Count == 0)
            return false;

        stacking.Finish(OrderBook.CurrentProduct, top.toPlace);
        OrderBook.CookState = CookStates.Finished;
        OfferBase(true);
        Bounce();
        return true;
    }

    /// <summary>A tap on the dish. It is served once it is clear that no second tap follows.</summary>
    public bool ServeProduct()
    {
        if (OrderBook.CookState == CookStates.Empty || (!_isClicked && _serveCooldown < ServeCooldown))
            return false;

        Log.Info("Clicked");
        _clicked++;
        // Only the first tap starts the coroutine; later ones raise the count that it reads each
        // frame.
        if (!_isClicked)
            Run(CallServeProduct());
        return true;
    }

    protected override void OnUpdate() => _serveCooldown += Time.Delta;

    private void StartDish(Template<Node> plate)
    {
        OrderBook.CurrentProduct = plate.Spawn(_counterCenter.Position, Quaternion.Identity, _productParent);
        stacking.CleanLayers();
    }

    private void PlaceBase(IngredientIdentity identity)
    {
        StartDish(identity.toPlace);
        OfferBase(false);
        Bounce();
    }

    private void AddFirst(PreparedIngradient ingredient)
    {
        // Must come before PreparedIngradient, which refuses an ingredient in any state but
        // Stacking.
        OrderBook.CookState = CookStates.Stacking;
        PreparedIngradient(ingredient);
        ShowCooking(ingredient.SlotID, false);
    }

    private void OfferBase(bool isOffered)
    {
        if (_baseButton is not null)
            (_baseButton.Active, _lastTouchButton.Active) = (isOffered, !isOffered);
    }

    private void Bounce()
    {
        baseAnim.SetTrigger("scale");
        lastTouchSource.Play();
    }

    private IEnumerable<Wait> CallServeProduct()
    {
        (_basePlaced, _isClicked, _serveCooldown) = (false, true, 0);
        var timer = Time.Delta;
        for (; timer < _doubleTapFreq && _clicked < 2; timer += Time.Delta)
            yield return Wait.Frame;

        // OrderMatch stands last because it also acts: it hands over the dish or plays the wrong
        // animation. With a window of 0.3 seconds, a second tap at 0.1 ends the loop early and
        // OrderMatch is not called.
        var isServed = timer >= _doubleTapFreq && OrderBook.CookState == CookStates.Finished && OrderBook.OrderMatch();
        // During the tutorial TutorialPhase is false, and a double tap leaves the dish where it
        // is.
        if (!isServed && _clicked > 1 && RestaurantData.TutorialPhase)
            ThrowAway();
        (_isClicked, _clicked) = (false, 0);
    }

    private void ThrowAway()
    {
        // AnimateCounter finds the animator through the dish's parent, so it runs before the dish
        // is destroyed. ClearCounter leaves CurrentProduct set for Puff to read.
        OrderBook.AnimateCounter(OrderBook.IdleState);
        OrderBook.CurrentProduct.Destroy();
        OrderBook.ClearCounter();
        Log.Info("REMOVE");
        OfferBase(true);
        Puff(CounterPuff, OrderBook.CurrentProduct.Position);
    }
}
