#version 330 core
// Meshes, terrain chunks and lines. Each copy brings its own world matrix, so one draw can place many.
layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec4 aColor;
layout(location = 3) in vec2 aTexCoord;
layout(location = 4) in mat4 aModel;

uniform mat4 uViewProjection;

out vec3 vWorld;
out vec3 vNormal;
out vec4 vColor;
out vec2 vTexCoord;

void main()
{
    vec4 world = aModel * vec4(aPosition, 1.0);
    vWorld = world.xyz;
    vNormal = mat3(aModel) * aNormal;
    vColor = aColor;
    vTexCoord = aTexCoord;
    gl_Position = uViewProjection * world;
}
