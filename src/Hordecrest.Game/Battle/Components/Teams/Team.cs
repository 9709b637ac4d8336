namespace Hordecrest.Game.Battle;

/// <summary>Marks a team. Its position is the anchor that its soldiers form up around.</summary>
public struct Team;
