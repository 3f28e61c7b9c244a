#version 330 core
// Blob shadows: a square on the ground under each object, spanned by two axes along the ground.
layout(location = 0) in vec2 aCorner;
layout(location = 1) in vec4 aCentre; // xyz, strength
layout(location = 2) in vec3 aAcross;
layout(location = 3) in vec3 aAlong;

uniform mat4 uViewProjection;

out vec3 vWorld;
out vec2 vCorner;
out float vStrength;

void main()
{
    vec3 world = aCentre.xyz + aAcross * aCorner.x + aAlong * aCorner.y;
    vWorld = world;
    vCorner = aCorner;
    vStrength = aCentre.w;
    gl_Position = uViewProjection * vec4(world, 1.0);
}
