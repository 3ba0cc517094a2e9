namespace ZelboPark.Engine;

/// <summary>A model as code. By convention it stands on the origin and faces +Z.</summary>
public delegate void Prop(MeshBuilder b);
