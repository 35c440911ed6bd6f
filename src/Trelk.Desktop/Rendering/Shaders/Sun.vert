// A square round the sun, at the far plane, wide enough for all of its glare.
#include "Sky.glsl"

uniform mat4 offsetToClip;

out vec3 direction;

const float Spread = 0.3;
const vec2 Corners[6] = vec2[](vec2(-1, -1), vec2(1, -1), vec2(1, 1), vec2(-1, -1), vec2(1, 1), vec2(-1, 1));

void main()
{
    vec3 side = normalize(cross(toSun, abs(toSun.y) < 0.99 ? vec3(0.0, 1.0, 0.0) : vec3(1.0, 0.0, 0.0)));
    vec3 up = cross(side, toSun);
    direction = toSun + (side * Corners[gl_VertexID].x + up * Corners[gl_VertexID].y) * Spread;
    gl_Position = (vec4(direction, 1.0) * offsetToClip).xyww;
}
