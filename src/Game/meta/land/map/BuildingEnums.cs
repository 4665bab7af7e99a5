namespace Dalmoria;

/// <summary>The depth layers of a theme's map, back to front as the scene orders them.</summary>
public enum BUILDING_LAYER
{
    LAYER_1 = 0,
    LAYER_2 = 1,
    LAYER_3 = 2,
    LAYER_4 = 3,
    LAYER_5 = 4,
    LAYER_6 = 5,
    LAYER_7 = 6,
    LAYER_8 = 7,
    LAYER_9 = 8,
    LAYER_10 = 9,
}

/// <summary>What a building view shows, written to its animator's "STATE" parameter.</summary>
public enum BUILDING_STATE
{
    NONE = 0,
    BUILDING = 1,
    COMPLETE = 2,
    DEMOLISHING = 3,
}
