#version 330 core
// A rectangle of the picture, given from its top left in fractions, showing a texture.
uniform vec4 uArea; // x, y from the top left, width, height

out vec2 vUv;

void main()
{
    vec2 corner = vec2(gl_VertexID & 1, (gl_VertexID >> 1) & 1);
    vUv = corner;
    vec2 topLeft = uArea.xy + corner * uArea.zw;
    gl_Position = vec4(topLeft.x * 2.0 - 1.0, 1.0 - topLeft.y * 2.0, 0.0, 1.0);
}
