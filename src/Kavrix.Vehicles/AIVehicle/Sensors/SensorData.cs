using System.Numerics;
using Kavrix.Engine;

namespace Kavrix.AIVehicle;

/// <summary>One reading of an obstacle sensor; the distance is infinite when nothing is detected.</summary>
public record struct SensorData(
    float distance,
    Vector3 sensorPoint,
    Vector3 point,
    Vector3 normal,
    Vector3 direction,
    Collider? collider,
    bool isDetected);
