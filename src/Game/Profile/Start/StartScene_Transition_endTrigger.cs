namespace ZelboPark.Game.Profile.Start;

/// <summary>Lets an exit animation of the start screen open the park with its last event.</summary>
public sealed class StartScene_Transition_endTrigger : Component
{
    public void AnimationEndTrigger() => CreateProfileGenderSelection.instance.LoadNextScene();
}
