/*
 * Holds one mesh corner, which by default ignores tint and accent.
 */
namespace Kavelor.Engine;

public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Color Color, Paint Paint = Paint.Fixed);
