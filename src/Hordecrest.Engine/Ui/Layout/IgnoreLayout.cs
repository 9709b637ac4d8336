namespace Hordecrest.Engine.Ui;

/// <summary>Marks a child that keeps its own place inside a row, a column or a grid.</summary>
public sealed class IgnoreLayout : UiBehaviour;
