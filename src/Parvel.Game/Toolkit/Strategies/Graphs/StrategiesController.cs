namespace Parvel;

/// <summary>Makes the entity that keeps a world's strategy graphs running.</summary>
public static class StrategiesController
{
    public static EntityRef Create(World world)
    {
        var controller = world.EntityPool.Pop("Strategies Controller");
        controller.AddQovaSystem(new StrategiesMainServiceSystem());
        controller.AddQovaSystem(new StateUpdateSystem());
        controller.Init();
        return controller;
    }
}
