namespace ZelboPark.Engine;

/// <summary>A state or parameter of an <see cref="Animator"/>. Pass its name or its id; either converts by itself.</summary>
public readonly record struct AnimationKey(int Id)
{
    public static implicit operator AnimationKey(string name) => new(Animator.IdOf(name));

    public static implicit operator AnimationKey(int id) => new(id);
}
