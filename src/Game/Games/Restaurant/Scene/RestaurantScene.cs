/*
 * Assembles the restaurant in one call: camera, a room with a kitchen and a dining room for each
 * diner, screens and music. The setter comes first because the screens take it, and the screens
 * come before the customers, whose Paid event sends coins to the counter.
 */
using ZelboPark.Game.Hub.Scene;
using ZelboPark.Game.Hub.Sound.Scene;

namespace ZelboPark.Game.Games.Restaurant.Scene;

/// <summary>Builds the restaurant, seen over the worktop from where the cook stands.</summary>
public static class RestaurantScene
{
    public const string Name = RestaurantSetter.SceneName;

    internal const float Pitch = 30;

    public static void Build(Engine.Scene scene)
    {
        scene.Atmosphere = new Atmosphere { HasFog = false, ShadowSpan = 26, SunDirection = new(0.3f, -0.8f, 0.55f) };
        var camera = new Camera
        {
            Tag = Camera.MainTag,
            FieldOfView = 36,
            LocalPosition = new(0, 4.4f, -6),
            LocalEuler = new(Pitch, 0, 0),
        };

        var room = new Node("Restaurant");
        // Both arrays follow the order of Diner.All, so one index picks the kitchen and the dining
        // room of the same diner.
        var setter = room.Attach(new RestaurantSetter
        {
            _parent = room,
            _restaurants = [.. Diner.All.Select(Kitchen.Of)],
            _backGrounds = [.. Diner.All.Select(diner => room.Add(DiningRoom.Create(diner)))],
        });
        var screens = new RestaurantScreens(setter);
        screens.Earnings.Attach(new RestaurantScreens.DayVerdict { panel = screens.Earnings });
        Customers.AddTo(room, screens).Paid += screens.ShowPayment;
        scene.Add(camera, room, screens, screens.Pause, Curtain.ForScene(), ParkSound.Music(RestaurantSounds.Tune.Clip));
    }
}
