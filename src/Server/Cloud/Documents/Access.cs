namespace ZelboPark.Server.Cloud.Documents;

/// <summary>Who may use the documents of a collection.</summary>
internal enum Access
{
    /// <summary>A parent, under its own id.</summary>
    Parent,

    /// <summary>A parent, under its own id or a child's.</summary>
    Family,

    /// <summary>Anyone reads and changes them, also without signing in; no game creates one.</summary>
    Shared,

    /// <summary>Anyone reads them; only the operator writes.</summary>
    ReadOnly,
}
