namespace Hordecrest.Engine.Ui;

/// <summary>Shows, and lets the pointer reach, only the part of a branch that lies inside this rectangle.</summary>
public sealed class Mask : UiBehaviour;
