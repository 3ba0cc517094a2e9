/*
 * Runs one customer's order from the moment the panel appears until the customer leaves.
 * ActivatePanel fills the order book with one to MaxOrder dishes and starts the patience bar. From
 * then on two coroutines compete: ModifyBar drains the bar and ends in TimeUp, while each
 * DeliverProduct flies a dish to its picture and lowers the count of dishes to deliver. The last
 * delivery stops the bar. OnStart has to run before ActivatePanel, because it adds the slots and
 * finds the customer manager.
 */
using OrderBook = ZelboPark.Game.Games.Restaurant.Order;

namespace ZelboPark.Game.Games.Restaurant;

/// <summary>A customer's order: pictures of the dishes, and a bar of patience.</summary>
public sealed class Panel : Component
{
    // In the panel's own units.
    private const float DishSpacing = 270;
    private const float DropForSeveral = 130;

    /// <summary>
    /// A share of the full bar, won back with each matched dish: 6 seconds if the patience is 20.
    /// </summary>
    private const float Refill = 0.3f;
    private const float FlightRate = 8;
    private const float ArrivalDistance = 0.03f;

    public required Animator anim;
    public required Image _fill;

    /// <summary>The places of the pictures. The scene gives the first.</summary>
    public required List<Node> _orderSlot;

    /// <summary>The id of the customer.</summary>
    public int ID;

    public bool isAvailable = true;

    /// <summary>Lays out the picture of the dish being ordered.</summary>
    public readonly Stacking stacking = new();

    /// <summary>Dishes still to deliver.</summary>
    public int _currrentOrderAmount;

    private CustomerManager customerManager = null!;
    private bool _stopBar;

    public void ActivatePanel(Vector3 position)
    {
        Node.Position = position;
        anim.SetTrigger("in");
        _fill.Fill = 1;
        ChangeBarColor(1);
        // TutorialPhase is true once the tutorial is over, so patience does not drain during it.
        if (RestaurantData.TutorialPhase)
            Run(ModifyBar());
        else
            TutorialVisualisation.instance.TutorialBegins();
        CreateOrder();
        customerManager.panelPopUp.Play();
    }

    public void CorrectMatch(int orderIndex)
    {
        OrderBook.AnimateCounter(OrderBook.IdleState);
        // Both nodes are handed over now, because the book drops the picture right after this call
        // and the counter may hold another dish before the flight ends.
        Run(DeliverProduct(OrderBook.CurrentProduct, OrderBook.CreatedOrders[orderIndex]));
        customerManager.productSource.Play();
        _fill.Fill += Refill;
    }

    protected override void OnStart()
    {
        var first = _orderSlot[0];
        Log.Info($"{first.LocalPosition}");
        // Each place is measured from the first, on alternating sides: with a MaxOrder of 3 they
        // lie at 0, 270 and -270.
        for (var i = 0; i < Modification.MaxOrder - 1; i++)
        {
            _orderSlot.Add(first.Parent!.Add(new Node(first.Name)
            {
                LocalPosition = first.LocalPosition + Vector3.Up * (i % 2 == 0 ? DishSpacing : -DishSpacing),
                LocalRotation = first.LocalRotation,
                LocalScale = first.LocalScale,
            }));
        }

        customerManager = CustomerManager.instance;
    }

    private void CreateOrder()
    {
        _currrentOrderAmount = Rng.Shared.Range(1, Modification.MaxOrder + 1);
        _orderSlot[0].Parent!.LocalPosition = Vector3.Down * (_currrentOrderAmount > 1 ? DropForSeveral : 0);
        foreach (var slot in _orderSlot.Take(_currrentOrderAmount))
            OrderBook.CreateOrder(this, slot);
    }

    private IEnumerable<Wait> ModifyBar()
    {
        for (_stopBar = false; !_stopBar;)
        {
            if (_fill.Fill <= 0)
            {
                TimeUp();
                yield break;
            }

            // A full bar lasts CustomerWaitTime seconds: at 20 seconds of patience, a frame of
            // 0.02 seconds takes 0.001.
            _fill.Fill -= Time.Delta / Modification.CustomerWaitTime;
            ChangeBarColor(_fill.Fill);
            customerManager.ShowImpatience(ID, 1 - _fill.Fill);
            yield return Wait.Frame;
        }
    }

    private void ChangeBarColor(float value) => _fill.Tint = Color.Hex(value switch
    {
        >= 0.75f => 0x52F848,
        >= 0.5f => 0xDCF848,
        >= 0.25f => 0xF88D48,
        _ => 0xF84749,
    });

    private void TimeUp()
    {
        RemoveOrder();
        anim.SetTrigger("out");
        customerManager.LeaveCustomer(ID, CustomerManager.Lost);
    }

    /// <summary>Takes this panel's orders out of the book, with their pictures.</summary>
    private void RemoveOrder()
    {
        // Searches afresh each time, since a panel may hold several orders and each removal shifts
        // the later ones. The picture is destroyed while the book still has it.
        for (int index; (index = OrderBook.CustomerPanel.IndexOf(this)) >= 0;)
        {
            OrderBook.CreatedOrders[index].Destroy();
            OrderBook.RemoveOrder(index);
        }
    }

    private IEnumerable<Wait> DeliverProduct(Node dish, Node picture)
    {
        // Each frame covers a share of what is left, 16% at 0.02 seconds, so the dish slows down
        // as it nears and counts as arrived within ArrivalDistance.
        for (float distance; (distance = Vector3.Distance(dish.Position, picture.Position)) > ArrivalDistance;)
        {
            dish.Position = Maths.Lerp(dish.Position, picture.Position, FlightRate * Time.Delta);
            Log.Debug($"{distance}");
            yield return Wait.Frame;
        }

        // Counted on arrival and not on the match, so the customer stays until the last dish has
        // landed.
        _currrentOrderAmount--;
        TotalOrderServed();
        dish.Destroy();
        picture.Destroy();
        customerManager.CorrectMatch(ID);
    }

    private void TotalOrderServed()
    {
        if (_currrentOrderAmount > 0)
            return;

        Log.Info("COMPLETE");
        // Ends ModifyBar at its next check, before it can reach TimeUp.
        _stopBar = true;
        customerManager.LeaveCustomer(ID, CustomerManager.Satisfied);
        anim.SetTrigger("out");
    }
}
