/*
 * Checks how a map layer picks a spot for a new building, which buildings it demolishes beyond its
 * limit, and which picture a new building gets. Place writes finished buildings straight into the
 * saves and Layer builds a layer over chosen types, which then finds those buildings through the
 * saves. Both need a live LandRig, since they go through LandManager.
 */
using System.Numerics;
using Kestrin.Engine;
using Xunit;

namespace Dalmoria.Tests.Meta;

[Collection("engine")]
public sealed class LandMapTests
{
    /// <summary>A layer over a rectangle <paramref name="width"/> wide, centred, holding the views of the given types.</summary>
    static BuildingLayer Layer(float width, float distance, int limit, params int[] ids)
    {
        var so = new SceneObject("Layer");
        so.transform.sizeDelta = new Vector2(width, 10);
        var layer = new BuildingLayer { m_transform = so.transform, m_fMinBuildingDistance = distance, m_iLayerBuildingLimit = limit };
        foreach (int id in ids) layer.m_lstModels.Add(LandManager.GetBuildingModel(id)!);
        return layer;
    }

    static void Place(int id, int sequence, float position, int variation = 0)
    {
        // This goes around the purchase, so no price, level or building time applies and the
        // caller chooses the sequence number.
        var save = LandManager.GetBuildingSave(id, true)!;
        save.Build(variation, sequence, 0, position);
        save.CompleteBuild();
    }

    [Fact]
    public void ANewBuildingGoesIntoTheWidestGapAndAGapOfTwiceTheDistanceGivesItsMiddle()
    {
        using var rig = new LandRig();
        var empty = Layer(1000, 10, 5, 1);
        // The position is random within the gap, so it is drawn repeatedly.
        for (int i = 0; i < 20; i++) Assert.InRange(empty.GetNewPosition(), -500, 500);

        Place(1, 1, -100);
        Place(2, 2, 350);
        var layer = Layer(1000, 10, 5, 1, 2);
        // The gaps are -510 to -100 (410), -100 to 350 (450) and 350 to 510 (160). The middle one
        // wins and loses 10 at each end.
        for (int i = 0; i < 20; i++) Assert.InRange(layer.GetNewPosition(), -90, 340);

        // Zero width leaves points at -10 and 10, a gap of exactly twice the distance, so only its
        // middle remains.
        Assert.Equal(0f, Layer(0, 10, 5).GetNewPosition());
        Assert.InRange(new BuildingLayer().GetNewPosition(), -300, 300);
    }

    [Fact]
    public void EquallyWideGapsTakeTheLeftOne()
    {
        using var rig = new LandRig();
        // Points -510, 0, 510: two gaps of 510; the new one lands left of the middle building.
        Place(1, 1, 0);
        var layer = Layer(1000, 10, 5, 1);
        for (int i = 0; i < 20; i++) Assert.InRange(layer.GetNewPosition(), -500, -10);
    }

    [Fact]
    public void BeyondItsLimitALayerDemolishesTheOldestPurchasesOfAnyTypeAndKeepsTheAmounts()
    {
        using var rig = new LandRig();
        Place(1, 3, 0);
        Place(2, 1, 10);
        Place(1, 2, 20);
        var layer = Layer(1000, 10, 1, 1, 2);
        // With a limit of 1, sequences 1 and 2 go although they belong to different types. Only
        // the standing buildings shrink; the owned amounts stay.
        layer.ProcessBuildingLimit();
        Assert.Equal([3], layer.buildings.Select(b => b.sequence));
        Assert.Equal(2, LandRig.Save(1).amount);
        Assert.Equal(1, LandRig.Save(2).amount);
        Assert.Empty(LandRig.Save(2).buildings);
    }

    /// <summary>
    /// Three pictures used as 0, 0, 1 leave picture 2 unused. A tie goes to the lowest index, and a
    /// stored 7 beyond the last picture is ignored.
    /// </summary>
    [Theory]
    [InlineData(3, new[] { 0, 0, 1 }, 2)]
    [InlineData(3, new[] { 0, 1, 2 }, 0)]
    [InlineData(3, new[] { 2, 2, 7 }, 0)]
    [InlineData(1, new[] { 0 }, 0)]
    public void ANewBuildingShowsTheLeastUsedPicture(int images, int[] used, int expected)
    {
        using var rig = new LandRig();
        var model = new BuildingModel { m_imgBuildings = new Image?[images] };
        var old = used.Select((v, i) => new Building(1, v, i + 1, 0)).ToList();
        Assert.Equal(expected, model.GetNewVariation(old));
        Assert.InRange(model.GetNewVariation([]), 0, images - 1);
    }
}
