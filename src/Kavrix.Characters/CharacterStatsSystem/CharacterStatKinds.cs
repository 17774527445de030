namespace Kavrix.CharacterStatsSystem;

/// <summary>How hungry a character is not: full at the top, starving at the bottom.</summary>
public class CharacterHungerStat : CharacterStatBase;

/// <summary>How well a character has drunk.</summary>
public class CharacterThirstStat : CharacterStatBase;

/// <summary>How well a character has slept.</summary>
public class CharacterInsomniaStat : CharacterStatBase;
