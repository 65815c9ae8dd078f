namespace Engine.UI;

/// <summary>Judges a typed or pasted character: answers the one to insert, or <c>'\0'</c> to refuse it.</summary>
/// <param name="text">The text before the character is added.</param>
/// <param name="index">Where it would go.</param>
/// <param name="character">One UTF-16 unit. Refusing either half of a surrogate pair refuses both.</param>
public delegate char CharacterFilter(string text, int index, char character);
