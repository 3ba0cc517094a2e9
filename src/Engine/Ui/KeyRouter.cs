namespace ZelboPark.Engine;

/// <summary>Lets keys press widgets: each key holds the topmost widget that lists it, and clicks it on coming up.</summary>
internal sealed class KeyRouter
{
    private readonly Widget?[] held = new Widget?[Enum.GetValues<Key>().Length];

    public bool Holds(Key key) => held[(int)key] is not null;

    public void Route(List<Widget> backToFront)
    {
        for (var i = 0; i < held.Length; i++)
        {
            var key = (Key)i;
            if (held[i] is { } widget && !(Input.Held(key) && widget.HearsKeys))
            {
                held[i] = null;
                widget.LetGo(clicks: Input.Released(key) && Input.HasFocus && widget.HearsKeys);
            }

            if (Input.Pressed(key))
            {
                held[i] = Topmost(backToFront, key);
                held[i]?.Hold();
            }
        }
    }

    private static Widget? Topmost(List<Widget> backToFront, Key key) =>
        backToFront.FindLast(widget => widget.Keys.Contains(key) && widget.HearsKeys);
}
