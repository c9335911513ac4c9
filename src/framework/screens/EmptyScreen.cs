namespace quorvel.ui;

/// <summary>A screen with no behaviour of its own.</summary>
public sealed class EmptyScreen : IAnimatedScreen;
