namespace Quennoby.Services;

public enum LinkAction { View, Edit }

/// <param name="Package">The one app that the link is meant for. A desktop's opener goes by the address alone.</param>
public sealed record Link(string Address, LinkAction Action = LinkAction.View, string? Package = null);
