#version 330 core
// Particles: each copy is a square turned toward the eye, spread from its centre by its size.
layout(location = 0) in vec2 aCorner;
layout(location = 1) in vec4 aCentre; // xyz, size
layout(location = 2) in vec4 aColor;

uniform mat4 uViewProjection;
uniform vec3 uRight;
uniform vec3 uUp;

out vec3 vWorld;
out vec2 vCorner;
out vec4 vColor;

void main()
{
    vec3 world = aCentre.xyz + (uRight * aCorner.x + uUp * aCorner.y) * (aCentre.w * 0.5);
    vWorld = world;
    vCorner = aCorner;
    vColor = aColor;
    gl_Position = uViewProjection * vec4(world, 1.0);
}
