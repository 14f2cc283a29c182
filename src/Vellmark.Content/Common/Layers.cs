namespace Vellmark.Content.Common;

/// <summary>The layers that objects are on, and the masks that queries look through.</summary>
public static class Layers
{
    public const int Hero = 1;

    /// <summary>The player's units.</summary>
    public const int Recruit = 2;
    public const int Ground = Land.Layer;
    public const int Enemy = 4;

    /// <summary>The solid body of a building: it stops the hero, and takes splash damage.</summary>
    public const int Building = 5;
    public const int Interactor = 6;
    public const int Coin = 7;

    /// <summary>The coins in the treasury's chest, and what holds them in.</summary>
    public const int Treasury = 15;

    public static readonly LayerMask Enemies = LayerMask.Of(Enemy);
    public static readonly LayerMask PlayerSide = LayerMask.Of(Hero, Recruit, Building);
    public static readonly LayerMask Solid = LayerMask.Of(Ground, Building);
}
