namespace Quillmoor.NakamaNetworkManager.Data;

/// <summary>The scene whose objects a client wants to know.</summary>
public readonly record struct NetworkCheckOtherObjectsData(ushort SceneId);
