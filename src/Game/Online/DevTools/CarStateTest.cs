using NetworkDataClasses;

namespace Quillmoor.NakamaNetworkManager.Components;

/// <summary>A replicated object with two cars, for trying out kart state messages.</summary>
public sealed class CarStateTest : NetworkObject
{
    public required Node[] cars;
    public int state;

    public void SendStateRequest() => NetworkManager.Instance?.SendCustomMessage(NetworkPayload.Wrap(new CarStateRequest(null)));

    public void SetState(int newState) => (state, cars[0].Active, cars[1].Active) = (newState, newState == 0, newState == 1);

    public void ChangeState() => SetState(state == 0 ? 1 : 0);
}
