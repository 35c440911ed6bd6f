in vec3 color;
out vec4 result;

void main()
{
    // Half a step of noise hides the bands of an 8-bit gradient.
    float noise = fract(dot(gl_FragCoord.xy, vec2(0.7548777, 0.5698403))) - 0.5;
    result = vec4(color + noise / 255.0, 1.0);
}
