/*
 * Carries the child-directed flag into the Load call of an advertisement.
 */
namespace Tamo.Platform;

public readonly record struct AdRequest(bool IsChildDirected);
