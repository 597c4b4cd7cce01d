namespace Quennoby.Vehicles;

public static class SceneVehicles
{
    extension(Scene scene)
    {
        public VehicleRegister Vehicles => scene.Shared<VehicleRegister>();

        /// <summary>Copies a car's template into the scene. Its components find it registered by the time they are created.</summary>
        public CarController SpawnVehicle(
            Template template, Vector3 position, Quaternion rotation, bool asPlayer, bool controllable, bool engineRunning)
        {
            var copy = template();
            var car = copy.Get<CarController>();
            (car.Controllable, car.Motor.Running) = (controllable, engineRunning);
            if (asPlayer) scene.Vehicles.Register(car);
            scene.Spawn(() => copy, position, rotation);
            return car;
        }
    }
}
